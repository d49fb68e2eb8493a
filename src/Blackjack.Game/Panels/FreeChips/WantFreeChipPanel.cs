using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.FreeChips;

/// <summary>The second chance after the shop closes: a rewarded advert for free chips, or no thanks.</summary>
public sealed class WantFreeChipPanel : GeneralPanel
{
    public Button? BtnWatch { get; set; }

    public Button? BtnClose { get; set; }
}
