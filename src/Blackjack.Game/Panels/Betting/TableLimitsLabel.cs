using System.Globalization;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Betting;

/// <summary>"Min … · Max …" of the table the player sits at, beside the bet; follows the casino and the language.</summary>
public sealed class TableLimitsLabel : Component
{
    private ICasinoModel casinos = null!;
    private ISettingsModel settings = null!;
    private ILocalizationSystem localization = null!;

    public required IArchitecture Registry { get; init; }

    public required Text TxtLimits { get; init; }

    protected override void Awake()
    {
        casinos = Registry.GetModel<ICasinoModel>();
        settings = Registry.GetModel<ISettingsModel>();
        localization = Registry.GetSystem<ILocalizationSystem>();
        AddUnRegister(Registry.RegisterEvent<ChangeLanguageEvt>(_ => Refresh()));
        AddUnRegister(Registry.RegisterEvent<ChangeCasinoEndEvt>(_ => Refresh()));
        Refresh();
    }

    public void Refresh()
    {
        (long minimum, long maximum) = TableLimits.AtTable(casinos, settings);
        TxtLimits.Value = string.Format(CultureInfo.InvariantCulture, localization.GetLocalizedString(BettingTextKeys.LIMITS),
            MoneyStringUtil.GetMoneyString(minimum), MoneyStringUtil.GetMoneyString(maximum));
    }
}
