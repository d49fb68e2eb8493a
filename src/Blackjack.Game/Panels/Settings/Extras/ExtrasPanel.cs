using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Settings.Extras;

/// <summary>The settings' second page: game speed, the four-colour deck, key badges, the coach and the trainer's parts.</summary>
public sealed class ExtrasPanel : GeneralPanel
{
    public Button? BtnClose { get; set; }

    public GameSpeedSelector? GameSpeedSelector { get; set; }

    /// <summary>On: the four-colour card faces; off: the classic ones.</summary>
    public SwitchImgToggle? FourColourToggle { get; set; }

    public SwitchImgToggle? KeyBadgesToggle { get; set; }

    public SwitchImgToggle? CoachToggle { get; set; }

    public SwitchImgToggle? StrategyChartToggle { get; set; }

    public SwitchImgToggle? DrillToggle { get; set; }

    public SwitchImgToggle? CountingToggle { get; set; }
}
