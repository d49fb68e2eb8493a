using System.Globalization;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.RulesCard;

/// <summary>
/// The values of the rules card that the table's settings decide (the decks, the dealer's soft 17,
/// insurance) and the reshuffle point of the shoe, read when the card opens and on a language switch.
/// </summary>
public sealed class RulesCardTexts : Component
{
    private ISettingsModel settingsModel = null!;
    private ILocalizationSystem localization = null!;

    public required IArchitecture Registry { get; init; }

    public required Text TxtShoe { get; init; }

    public required Text TxtDealer { get; init; }

    public required Text TxtInsurance { get; init; }

    public required Text TxtReshuffle { get; init; }

    /// <summary>Reads the rules now.</summary>
    public void Refresh()
    {
        TxtShoe.Value = format(RulesCardTextKeys.SHOE_VALUE, settingsModel.NumOfDecks.Value);
        TxtDealer.Value = localization.GetLocalizedString(settingsModel.IsHitOnSoft17.Value ? RulesCardTextKeys.DEALER_HITS : RulesCardTextKeys.DEALER_STANDS);
        TxtInsurance.Value = localization.GetLocalizedString(settingsModel.IsInsureEnable.Value ? RulesCardTextKeys.INSURANCE_VALUE : RulesCardTextKeys.INSURANCE_OFF);
        TxtReshuffle.Value = format(RulesCardTextKeys.RESHUFFLE_VALUE, DeckSystem.TagMinCardsBehind, DeckSystem.TagMaxCardsBehind);
    }

    protected override void Awake()
    {
        settingsModel = Registry.GetModel<ISettingsModel>();
        localization = Registry.GetSystem<ILocalizationSystem>();
        AddUnRegister(Registry.RegisterEvent<ChangeLanguageEvt>(_ => Refresh()));
        Refresh();
    }

    private string format(string txtKey, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, localization.GetLocalizedString(txtKey), args);
}
