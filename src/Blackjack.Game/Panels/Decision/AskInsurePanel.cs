using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Decision;

/// <summary>
/// The insurance question shown when the dealer's face-up card is an ace: Insure buys it (the scene
/// controller hides the panel with the purchase), Don't declines and goes on to the dealer's peek, and
/// the hint button lights Don't.
/// </summary>
public sealed class AskInsurePanel : Component
{
    private const float animSeconds = 0.2f;

    private readonly Action onShown;
    private readonly Action onHidden;
    private CanvasGroup canvasGroup = null!;
    private IAudioSystem audioSystem = null!;

    public AskInsurePanel()
    {
        onShown = () =>
        {
            canvasGroup.Interactable = true;
            IsShow = true;
        };
        onHidden = () =>
        {
            canvasGroup.Interactable = true;
            IsShow = false;
        };
    }

    public required IArchitecture Registry { get; init; }

    public required Button BtnInsure { get; init; }

    public required Button BtnDont { get; init; }

    public required Button BtnOpsHint { get; init; }

    /// <summary>What insurance costs (half the stake) and pays, written when the question is asked.</summary>
    public required Text TxtCost { get; init; }

    /// <summary>"Insurance?", or "Even money?" for a blackjack where the table offers it.</summary>
    public required Text TxtQuestion { get; init; }

    /// <summary>The word on <see cref="BtnInsure"/>.</summary>
    public required Text TxtInsure { get; init; }

    /// <summary>The question asked is even money: insurance on a blackjack by another name, staked and paid alike.</summary>
    public bool IsEvenMoney { get; private set; }

    public bool IsShow { get; private set; }

    /// <summary>Grows the question in over 0.2 s. Empty when already shown.</summary>
    public Tween ShowPanelAnim()
    {
        if (IsShow)
        {
            return Tweens.Sequence();
        }
        Tweens.CompleteTarget(this);
        canvasGroup.Interactable = false;
        return Node.ScaleTo(1f, animSeconds).SetTarget(this).OnComplete(onShown);
    }

    /// <summary>Shrinks the question away over 0.2 s. Empty when not shown.</summary>
    public Tween HidePanelAnim()
    {
        if (!IsShow)
        {
            return Tweens.Sequence();
        }
        Tweens.CompleteTarget(this);
        canvasGroup.Interactable = false;
        return Node.ScaleTo(0f, animSeconds).SetTarget(this).OnComplete(onHidden);
    }

    /// <summary>Hides the question at once; a hint or a show under way ends first.</summary>
    public void HidePanel()
    {
        Tweens.CompleteTarget(this);
        Node.LocalScale = Vector3.Zero;
        canvasGroup.Interactable = true;
        IsShow = false;
    }

    /// <summary>Lights the Don't button three times in 3 s.</summary>
    public Sequence ShowHintAnim()
    {
        Tweens.CompleteTarget(this);
        Sequence sequence = Tweens.Sequence().SetTarget(this);
        return BtnDont.TargetGraphic is Image image ? sequence.Append(HintPulse.Pulse(Tweens, image)) : sequence;
    }

    protected override void Awake()
    {
        audioSystem = Registry.GetSystem<IAudioSystem>();
        canvasGroup = Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        HidePanel();
        AddUnRegister(BtnInsure.OnClick.AddListener(onBtnInsureClick));
        AddUnRegister(BtnDont.OnClick.AddListener(onBtnDontClick));
        AddUnRegister(BtnOpsHint.OnClick.AddListener(onBtnOpsHintClick));
        AddUnRegister(Registry.RegisterEvent<AskInsureEvt>(onAskInsure));
        AddUnRegister(Registry.RegisterEvent<ChangeLanguageEvt>(_ => writeTexts()));
        writeTexts();
    }

    private void onAskInsure(AskInsureEvt e)
    {
        IsEvenMoney = e.IsEvenMoney;
        writeTexts();
        ShowPanelAnim();
    }

    private void writeTexts()
    {
        var localization = Registry.GetSystem<ILocalizationSystem>();
        long bet = Registry.GetModel<IPlayerInfoModel>().Bet;
        TxtQuestion.Value = localization.GetLocalizedString(IsEvenMoney ? DecisionTextKeys.EVEN_MONEY_QUESTION : DecisionTextKeys.INSURE_QUESTION);
        TxtInsure.Value = localization.GetLocalizedString(IsEvenMoney ? DecisionTextKeys.EVEN_MONEY : DecisionTextKeys.INSURE);
        // Even money's cost is the same half stake; what it promises is the whole stake, won whatever the dealer holds.
        TxtCost.Value = IsEvenMoney
            ? localization.GetLocalizedFormat(DecisionTextKeys.EVEN_MONEY_COST, MoneyStringUtil.GetMoneyString(bet))
            : localization.GetLocalizedFormat(DecisionTextKeys.INSURE_COST, MoneyStringUtil.GetMoneyString(bet / 2));
    }

    private void onBtnInsureClick()
    {
        audioSystem.Play(Sound.MenuButton);
        if (!Registry.SendQuery(new CheckMoneyCanInsureQuery()))
        {
            Registry.SendCommand(new LackMoneyCmd());
            return;
        }
        // The purchase's animation hides the panel; until then a second tap must not buy again.
        canvasGroup.Interactable = false;
        Registry.SendCommand(new BuyInsureCmd());
    }

    private void onBtnDontClick()
    {
        audioSystem.Play(Sound.MenuButton);
        HidePanel();
        Registry.SendCommand(new CheckDealerBJCmd());
    }

    private void onBtnOpsHintClick()
    {
        audioSystem.Play(Sound.MenuButton);
        ShowHintAnim();
    }
}
