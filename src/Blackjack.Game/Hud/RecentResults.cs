using System.Globalization;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Hud;

/// <summary>A short log of the last rounds' results at the table's side, newest on top: won in green, lost in red, even in ivory.</summary>
public sealed class RecentResults : Component
{
    private static readonly Color won = new(0.55f, 0.95f, 0.5f, 1f);
    private static readonly Color lost = new(1f, 0.55f, 0.5f, 1f);
    private static readonly Color even = new(0.98f, 0.95f, 0.86f, 1f);

    private IRoundHistorySystem history = null!;

    public IArchitecture? Registry { get; set; }

    /// <summary>The log's plate, hidden until a round has been played.</summary>
    public required Node Plate { get; init; }

    /// <summary>One line per round shown, the newest first.</summary>
    public required Text[] Lines { get; init; }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        history = registry.GetSystem<IRoundHistorySystem>();
        AddUnRegister(registry.RegisterEvent<RoundRecordedEvt>(_ => Refresh()));
        AddUnRegister(registry.RegisterEvent<RoundHistoryResetEvt>(_ => Refresh()));
        Refresh();
    }

    /// <summary>Writes the lines from the history's last rounds.</summary>
    public void Refresh()
    {
        IReadOnlyList<RoundRecord> rounds = history.Rounds;
        Plate.SetActive(rounds.Count > 0);
        for (int i = 0; i < Lines.Length; i++)
        {
            Text line = Lines[i];
            int at = rounds.Count - 1 - i;
            if (at < 0)
            {
                line.Value = string.Empty;
                continue;
            }
            long net = rounds[at].Net;
            line.Value = net > 0 ? "+" + MoneyStringUtil.GetMoneyString(net)
                : net < 0 ? "-" + MoneyStringUtil.GetMoneyString(-net)
                : 0.ToString(CultureInfo.InvariantCulture);
            line.Color = net > 0 ? won : net < 0 ? lost : even;
        }
    }
}
