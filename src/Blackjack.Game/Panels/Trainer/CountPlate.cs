using System.Globalization;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Trainer;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>
/// The shoe's running and true count, shown on demand (K, or the count button) while counting is on.
/// Its figures are written only when the count changes.
/// </summary>
public sealed class CountPlate : Component
{
    private ICountingSystem counting = null!;
    private ISettingsModel settings = null!;
    private bool isShown;
    private int shownRunning = int.MinValue;
    private int shownTenths = int.MinValue;

    public IArchitecture? Registry { get; set; }

    /// <summary>The plate, shown and hidden as a whole.</summary>
    public Node? Plate { get; set; }

    public Text? TxtRunning { get; set; }

    public Text? TxtTrue { get; set; }

    /// <summary>Shows the count, or hides it when shown.</summary>
    public void Toggle()
    {
        isShown = !isShown && settings.IsCountingOn.Value;
        Plate?.SetActive(isShown);
    }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        counting = registry.GetSystem<ICountingSystem>();
        settings = registry.GetModel<ISettingsModel>();
        Plate?.SetActive(false);
        AddUnRegister(settings.IsCountingOn.Register(on =>
        {
            if (!on && isShown)
            {
                Toggle();
            }
        }));
    }

    protected override void Update()
    {
        if (!isShown)
        {
            return;
        }
        int running = counting.RunningCount;
        int tenths = (int)MathF.Round(counting.TrueCount * 10f, MidpointRounding.AwayFromZero);
        if (running != shownRunning && TxtRunning != null)
        {
            shownRunning = running;
            TxtRunning.Value = running.ToString("+0;-0;0", CultureInfo.InvariantCulture);
        }
        if (tenths != shownTenths && TxtTrue != null)
        {
            shownTenths = tenths;
            TxtTrue.Value = (tenths / 10f).ToString("+0.0;-0.0;0.0", CultureInfo.InvariantCulture);
        }
    }
}
