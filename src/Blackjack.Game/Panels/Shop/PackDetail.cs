using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Shop;

/// <summary>
/// The line under a pack's chips saying what else it gives: the bonus over the smallest pack's chips
/// for the money, and whether it ends the adverts; kept in the current language.
/// </summary>
public sealed class PackDetail : Component
{
    public IArchitecture? Registry { get; set; }

    /// <summary>Extra chips over the smallest pack's rate, in whole per cent.</summary>
    public int BonusPercent { get; set; }

    public bool IsADFree { get; set; }

    /// <summary>
    /// The extra chips a pack gives over the smallest pack's chips per dollar of list price, in whole per
    /// cent rounded down (never shown larger than it is); 0 for the smallest pack or a pack without a price.
    /// </summary>
    public static int Bonus(ProductItem pack, ProductItem smallest)
    {
        if (pack.CostUSD <= 0f || smallest.CostUSD <= 0f || smallest.Money <= 0)
        {
            return 0;
        }
        double rate = pack.Money / (double)pack.CostUSD;
        double baseRate = smallest.Money / (double)smallest.CostUSD;
        return Math.Max(0, (int)Math.Floor((rate / baseRate - 1.0) * 100.0 + 1e-9));
    }

    /// <summary>The line for a pack in the current language.</summary>
    public static string Line(ILocalizationSystem localization, int bonusPercent, bool isADFree) => (bonusPercent > 0, isADFree) switch
    {
        (true, true) => localization.GetLocalizedFormat(PanelTextKeys.SHOP_PACK_BONUS_NO_ADS, bonusPercent),
        (true, false) => localization.GetLocalizedFormat(PanelTextKeys.SHOP_PACK_BONUS, bonusPercent),
        (false, true) => localization.GetLocalizedString(PanelTextKeys.SHOP_PACK_NO_ADS),
        _ => localization.GetLocalizedString(PanelTextKeys.SHOP_PACK_CHIPS_ONLY),
    };

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        ILocalizationSystem localization = registry.GetSystem<ILocalizationSystem>();
        Text? label = GetComponent<Text>();
        if (label == null)
        {
            return;
        }
        AddUnRegister(registry.RegisterEvent<ChangeLanguageEvt>(_ => label.Value = Line(localization, BonusPercent, IsADFree)));
        label.Value = Line(localization, BonusPercent, IsADFree);
    }
}
