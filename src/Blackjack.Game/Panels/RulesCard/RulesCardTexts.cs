using System.Globalization;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.RulesCard;

/// <summary>
/// The values of the rules card that the rules in force decide (the decks, the dealer's soft 17,
/// insurance and even money, doubling after a split, surrender) and the reshuffle point of the shoe,
/// read when the card opens and on a language switch.
/// </summary>
public sealed class RulesCardTexts : Component
{
    private IHandSystem handSystem = null!;
    private ILocalizationSystem localization = null!;

    public required IArchitecture Registry { get; init; }

    public required Text TxtShoe { get; init; }

    public required Text TxtDealer { get; init; }

    public required Text TxtInsurance { get; init; }

    public required Text TxtDouble { get; init; }

    public required Text TxtSurrender { get; init; }

    public required Text TxtReshuffle { get; init; }

    /// <summary>Reads the rules now.</summary>
    public void Refresh()
    {
        TableRules rules = handSystem.Rules;
        TxtShoe.Value = rules.Decks == 1 ? localization.GetLocalizedString(RulesCardTextKeys.SHOE_ONE) : format(RulesCardTextKeys.SHOE_VALUE, rules.Decks);
        TxtDealer.Value = localization.GetLocalizedString(rules.HitsSoft17 ? RulesCardTextKeys.DEALER_HITS : RulesCardTextKeys.DEALER_STANDS);
        TxtInsurance.Value = localization.GetLocalizedString((rules.InsuranceOffered, rules.EvenMoney) switch
        {
            (true, true) => RulesCardTextKeys.INSURANCE_EVEN_MONEY,
            (true, false) => RulesCardTextKeys.INSURANCE_VALUE,
            (false, true) => RulesCardTextKeys.EVEN_MONEY_ONLY,
            _ => RulesCardTextKeys.INSURANCE_OFF,
        });
        TxtDouble.Value = localization.GetLocalizedString(rules.DoubleAfterSplit ? RulesCardTextKeys.DOUBLE_VALUE : RulesCardTextKeys.DOUBLE_NOT_AFTER_SPLIT);
        TxtSurrender.Value = localization.GetLocalizedString(rules.LateSurrender ? RulesCardTextKeys.SURRENDER_VALUE : RulesCardTextKeys.SURRENDER_OFF);
        TxtReshuffle.Value = format(RulesCardTextKeys.RESHUFFLE_VALUE, DeckSystem.TagMinCardsBehind, DeckSystem.TagMaxCardsBehind);
    }

    protected override void Awake()
    {
        handSystem = Registry.GetSystem<IHandSystem>();
        localization = Registry.GetSystem<ILocalizationSystem>();
        AddUnRegister(Registry.RegisterEvent<ChangeLanguageEvt>(_ => Refresh()));
        Refresh();
    }

    private string format(string txtKey, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, localization.GetLocalizedString(txtKey), args);
}
