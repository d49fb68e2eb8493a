using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// The Clear, Deal and Auto-deal buttons, which show and hide together: they grow in when chips are
/// added and vanish the moment any of them is pressed.
/// </summary>
public sealed class MainBetOpsPanel : Component
{
    private const float showSeconds = 0.2f;
    private const float hideSeconds = 0.1f;
    private static readonly Vector3 hiddenScale = new(0f, 0f, 0f);
    private static readonly Vector3 shownScale = new(1f, 1f, 0f);

    private readonly Action onShown;
    private readonly Action onHidden;
    private CanvasGroup groupCanvas = null!;

    public MainBetOpsPanel()
    {
        onShown = () =>
        {
            groupCanvas.Interactable = true;
            IsButtonsShow = true;
        };
        onHidden = () => IsButtonsShow = false;
    }

    public required Button BtnClear { get; init; }

    public required Button BtnDeal { get; init; }

    public required Button BtnAutoDeal { get; init; }

    /// <summary>Takes the chip put down last back.</summary>
    public required Button BtnUndo { get; init; }

    /// <summary>Puts the same chips down again, doubling the stake.</summary>
    public required Button BtnDoubleStake { get; init; }

    /// <summary>The rectangle holding the three buttons; its canvas group switches them together.</summary>
    public required RectTransform BtnGroup { get; init; }

    public bool IsButtonsShow { get; private set; }

    /// <summary>Grows the buttons in over 0.2 s; they take taps once grown. Empty when already shown.</summary>
    public Tween ShowButtonsAnim()
    {
        if (IsButtonsShow)
        {
            return Tweens.Sequence();
        }
        groupCanvas.Interactable = false;
        return BtnGroup.Node.ScaleTo(1f, showSeconds).OnComplete(onShown);
    }

    /// <summary>Shrinks the buttons away over 0.1 s. Empty when already hidden.</summary>
    public Tween HideButtonsAnim()
    {
        if (!IsButtonsShow)
        {
            return Tweens.Sequence();
        }
        groupCanvas.Interactable = false;
        return BtnGroup.Node.ScaleTo(0f, hideSeconds).OnComplete(onHidden);
    }

    /// <summary>Shows the buttons at once, ready for taps.</summary>
    public void ShowButtons()
    {
        if (IsButtonsShow)
        {
            return;
        }
        groupCanvas.Interactable = true;
        BtnGroup.Node.LocalScale = shownScale;
        IsButtonsShow = true;
    }

    /// <summary>
    /// Hides the buttons at once. Buttons left grown but not marked shown (their grow completed without
    /// its callback) are hidden too, so they never stay on screen dead to taps.
    /// </summary>
    public void HideButtons()
    {
        if (!IsButtonsShow && BtnGroup.Node.LocalScale == hiddenScale)
        {
            return;
        }
        groupCanvas.Interactable = false;
        BtnGroup.Node.LocalScale = hiddenScale;
        IsButtonsShow = false;
    }

    protected override void Awake()
    {
        groupCanvas = BtnGroup.Node.GetComponent<CanvasGroup>() ?? BtnGroup.Node.AddComponent<CanvasGroup>();
        groupCanvas.Interactable = false;
        BtnGroup.Node.LocalScale = hiddenScale;
    }
}
