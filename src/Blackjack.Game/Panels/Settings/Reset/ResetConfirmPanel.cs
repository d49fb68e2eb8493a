using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Settings.Reset;

/// <summary>Asks once more before the whole game starts over.</summary>
public sealed class ResetConfirmPanel : GeneralPanel
{
    public Button? BtnClose { get; set; }

    public Button? BtnReset { get; set; }

    public Button? BtnCancel { get; set; }
}
