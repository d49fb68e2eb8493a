using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>The rules page's widgets: the deck counts, one switch per <see cref="RuleSwitch"/>, and the house edge they make.</summary>
public sealed class RulesPagePanel : GeneralPanel
{
    public Button? BtnClose { get; set; }

    /// <summary>One button per deck count, in the order of <see cref="Blackjack.Logic.Rules.TableRules.DeckCounts"/>.</summary>
    public IReadOnlyList<Button> DeckButtons { get; set; } = [];

    /// <summary>The switches in the order of <see cref="RuleSwitch.All"/>.</summary>
    public IReadOnlyList<SwitchImgToggle> Switches { get; set; } = [];

    public Text? TxtHouseEdge { get; set; }
}
