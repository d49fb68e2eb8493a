using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// "Min … · Max …" of the table the player sits at, while the bet is open: under the insurance band of the
/// portrait table, beside the bets of the landscape one. Follows the casino and the language.
/// </summary>
public sealed class TableLimitsLabel : Component
{
    private ICasinoModel casinos = null!;
    private ISettingsModel settings = null!;
    private ILocalizationSystem localization = null!;
    private IUIStateModel uiState = null!;

    public required IArchitecture Registry { get; init; }

    public required Text TxtLimits { get; init; }

    /// <summary>The bet hint, whose anchor (the bet on the screen) the landscape label keeps.</summary>
    public required RectTransform Hint { get; init; }

    protected override void Awake()
    {
        casinos = Registry.GetModel<ICasinoModel>();
        settings = Registry.GetModel<ISettingsModel>();
        localization = Registry.GetSystem<ILocalizationSystem>();
        uiState = Registry.GetModel<IUIStateModel>();
        AddUnRegister(Registry.RegisterEvent<ChangeLanguageEvt>(_ => Refresh()));
        AddUnRegister(Registry.RegisterEvent<ChangeCasinoEndEvt>(_ => Refresh()));
        Refresh();
        LateUpdate();
    }

    // Shown only while the bet is open, when the table is seen whole: a zoomed-in round would slide its
    // printing and its cards under a label that stays where it is.
    protected override void LateUpdate()
    {
        Node.LocalScale = uiState.IsChipClickable.Value ? Vector3.One : Vector3.Zero;
        RectTransform rect = Node.Rect!;
        bool wide = TableLayout.IsWide(Host.Screen);
        rect.AnchorMin = rect.AnchorMax = wide ? Hint.AnchorMin : BettingLayout.LimitsAnchor;
        rect.AnchoredPosition = wide ? BettingLayout.WideLimitsPosition : BettingLayout.LimitsPosition;
    }

    public void Refresh()
    {
        (long minimum, long maximum) = TableLimits.AtTable(casinos, settings);
        TxtLimits.Value = string.Format(CultureInfo.InvariantCulture, localization.GetLocalizedString(BettingTextKeys.LIMITS),
            MoneyStringUtil.GetMoneyString(minimum), MoneyStringUtil.GetMoneyString(maximum));
    }
}
