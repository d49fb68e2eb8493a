using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Hud;

/// <summary>
/// The screen furniture over the table: the money, the level in its experience sphere, and the
/// Settings, Map and Shop buttons, on a top bar that slides up and a left bar that slides left when
/// the HUD is dismissed. The scene controller drives the animations with the amounts of the round's
/// events; nothing here reads the account.
/// </summary>
public sealed class HUDPanel : Component
{
    private const float moneyCountSeconds = 0.6f;
    private const float expFillSeconds = 1f;
    private const float slideSeconds = 0.5f;

    private readonly Action<long> showMoney;
    private Vector2 upRTOriAnchPos;
    private Vector2 leftRTOriAnchPos;
    private float upRTHeight;
    private float leftRTWidth;
    private float moneyFontSize;

    public HUDPanel() => showMoney = setShownMoney;

    public required Button BtnSetting { get; init; }

    public required Button BtnMap { get; init; }

    public required Button BtnShop { get; init; }

    /// <summary>Left of the Map button; it steps into the Map button's place while that is hidden.</summary>
    public Button? BtnStatistics { get; init; }

    /// <summary>The top bar, which moves up when the HUD is dismissed.</summary>
    public required RectTransform MoveUpRT { get; init; }

    /// <summary>The left bar, which moves left when the HUD is dismissed.</summary>
    public required RectTransform MoveLeftRT { get; init; }

    public required WaterSphereDiagram WaterSphereDiagram { get; init; }

    public required Text TxtMoney { get; init; }

    public required Text TxtLevel { get; init; }

    /// <summary>The money the text shows now (the real amount even above the largest amount printed).</summary>
    public long ShowedMoney { get; private set; }

    public int ShowedLevel { get; private set; }

    public int ShowedExp { get; private set; }

    public int ShowedRequiredExp { get; private set; }

    /// <summary>
    /// Shows or hides the Map button (it takes no taps while hidden). The button left of it closes
    /// the gap, so the row never shows a hole mid-round.
    /// </summary>
    public void SetBtnMapVisible(bool isVisible)
    {
        BtnMap.Interactable = isVisible;
        BtnMap.Node.LocalScale = isVisible ? Vector3.One : Vector3.Zero;
        if (BtnStatistics?.Node.Rect is RectTransform statistics)
        {
            statistics.AnchoredPosition = isVisible ? HudLayout.StatisticsPosition : HudLayout.MapPosition;
        }
    }

    /// <summary>Both bars slide off the screen in 0.5 s.</summary>
    public Sequence DismissContentsAnim() => Tweens.Sequence()
        .Append(MoveUpRT.AnchorPosYTo(upRTHeight * 0.5f, slideSeconds))
        .Join(MoveLeftRT.AnchorPosXTo(leftRTWidth * -0.5f, slideSeconds));

    /// <summary>Both bars slide back in 0.5 s.</summary>
    public Sequence AssembleContentsAnim() => Tweens.Sequence()
        .Append(MoveUpRT.AnchorPosYTo(upRTOriAnchPos.Y, slideSeconds))
        .Join(MoveLeftRT.AnchorPosXTo(leftRTOriAnchPos.X, slideSeconds));

    /// <summary>Both bars back in place at once.</summary>
    public void AssembleContents()
    {
        Tweens.KillTarget(MoveUpRT);
        Tweens.KillTarget(MoveLeftRT);
        MoveUpRT.AnchoredPosition = upRTOriAnchPos;
        MoveLeftRT.AnchoredPosition = leftRTOriAnchPos;
    }

    /// <summary>
    /// Counts the money text to money in 0.6 s. Above the largest amount printed it counts to that
    /// limit and then holds the real amount while the text stays at the limit.
    /// </summary>
    public Tween RefreshMoneyTextAnim(long money)
    {
        bool aboveLimit = money > MoneyStringUtil.MAX_SHOWED_MONEY;
        long target = aboveLimit ? MoneyStringUtil.MAX_SHOWED_MONEY : money;
        Tweener count = Tweens.To(() => ShowedMoney, showMoney, target, moneyCountSeconds).SetTarget(this);
        return aboveLimit ? count.OnComplete(() => SetMoneyTextTo(money)) : count;
    }

    /// <summary>Shows the money at once.</summary>
    public void SetMoneyTextTo(long money)
    {
        ShowedMoney = money;
        showMoneyText(money);
    }

    /// <summary>Shows the level and experience at once; the sphere shows the share of the level's requirement.</summary>
    public void SetLevelExpTextTo(int level, int exp)
    {
        ShowedLevel = level;
        TxtLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        ShowedExp = exp;
        ShowedRequiredExp = LevelExpCalc.GetRequiredExpToLvlUp(level);
        WaterSphereDiagram.SetValue(share(exp, ShowedRequiredExp));
    }

    /// <summary>
    /// Fills the sphere to the new experience in 1 s. On a new level the sphere first fills up, the
    /// level changes, and it refills from empty; the second shared in proportion to the experience
    /// each fill stands for.
    /// </summary>
    public Sequence RefreshLvlAndExpAnim(int level, int exp)
    {
        if (level == ShowedLevel)
        {
            ShowedExp = exp;
            return Tweens.Sequence().Append(WaterSphereDiagram.SetValueAnim(share(exp, ShowedRequiredExp), expFillSeconds));
        }
        long toFill = Math.Max(0, ShowedRequiredExp - ShowedExp);
        long all = toFill + Math.Max(0, exp);
        float fillSeconds = all > 0 ? expFillSeconds * toFill / all : expFillSeconds / 2f;
        int newRequired = LevelExpCalc.GetRequiredExpToLvlUp(level);
        return Tweens.Sequence()
            .Append(WaterSphereDiagram.SetValueAnim(1f, fillSeconds))
            .AppendCallback(() => SetLevelExpTextTo(level, 0))
            .Append(WaterSphereDiagram.SetValueAnim(share(exp, newRequired), expFillSeconds - fillSeconds))
            .AppendCallback(() => ShowedExp = exp);
    }

    protected override void Awake()
    {
        upRTOriAnchPos = MoveUpRT.AnchoredPosition;
        leftRTOriAnchPos = MoveLeftRT.AnchoredPosition;
        upRTHeight = MoveUpRT.Height;
        leftRTWidth = MoveLeftRT.Width;
        moneyFontSize = TxtMoney.FontSize;
    }

    private static float share(int exp, int required) => required <= 0 ? 0f : (float)exp / required;

    private void setShownMoney(long money)
    {
        if (money == ShowedMoney && TxtMoney.Value.Length > 0)
        {
            return;
        }
        ShowedMoney = money;
        showMoneyText(money);
    }

    private void showMoneyText(long money)
    {
        string text = MoneyStringUtil.GetMoneyString(money);
        TxtMoney.Value = text;
        TxtMoney.FontSize = FitToWidth.FontSizeFor(text, TxtMoney.Rect.Width, moneyFontSize);
    }
}
