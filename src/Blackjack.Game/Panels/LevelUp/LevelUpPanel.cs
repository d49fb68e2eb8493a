using System.Globalization;
using Blackjack.Engine.UI;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.LevelUp;

/// <summary>The level-up pop-up: the new level, a line of text, the level bonus and the larger advert bonus.</summary>
public sealed class LevelUpPanel : GeneralPanel
{
    public Text? TxtLevel { get; set; }

    public Text? TxtTips { get; set; }

    public Text? TxtBonus { get; set; }

    public Text? TxtADExtraBonus { get; set; }

    /// <summary>Takes the level bonus.</summary>
    public Button? BtnClaim { get; set; }

    /// <summary>Takes the level bonus too: closing never forfeits it.</summary>
    public Button? BtnClose { get; set; }

    /// <summary>Watches a rewarded advert for the advert bonus.</summary>
    public Button? BtnX2Chips { get; set; }

    /// <summary>The text keys of the tips, one drawn at random when there is no casino news.</summary>
    public IReadOnlyList<string> LevelUpTips { get; } = LocalizationKeys.LevelUpTips;

    public void SetLevelText(int level)
    {
        if (TxtLevel == null)
        {
            return;
        }
        TxtLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        TxtLevel.FontSize = TxtLevel.Value.Length <= 2 ? PanelsLayout.LevelFontSize : PanelsLayout.LongLevelFontSize;
    }

    /// <summary>Both amounts as plain whole numbers, without digit groups.</summary>
    public void SetBonusText(int bonus, int adExtraBonus)
    {
        if (TxtBonus != null)
        {
            TxtBonus.Value = bonus.ToString(CultureInfo.InvariantCulture);
        }
        if (TxtADExtraBonus != null)
        {
            TxtADExtraBonus.Value = adExtraBonus.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetTipText(string tip)
    {
        if (TxtTips != null)
        {
            TxtTips.Value = tip;
        }
    }
}
