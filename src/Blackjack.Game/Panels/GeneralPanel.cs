using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Logic.Core;

namespace Blackjack.Game.Panels;

/// <summary>
/// The base of the pop-ups: a dimming mask on the pop-up's own object and a body that grows in and
/// shrinks away. Hidden, the pop-up has scale zero. The show and hide sequences keep their own
/// completion step; nest them in a sequence of yours to follow them. Its buttons take the keyboard's
/// focus (Tab, Shift+Tab, Enter) while it is on top.
/// </summary>
public class GeneralPanel : Component
{
    private const float animSeconds = 0.2f;
    private static readonly Color maskShown = Color.Black.WithAlpha(Const.GENERAL_MASK_ALPHA);

    private readonly Action onShown;
    private readonly Action onHidden;
    private CanvasGroup? canvasGroup;
    private Image? mask;
    private PanelFit? fit;

    public GeneralPanel()
    {
        onShown = () =>
        {
            setInteractable(true);
            IsShow = true;
            IsAnimating = false;
        };
        onHidden = () =>
        {
            Node.LocalScale = Vector3.Zero;
            IsShow = false;
            IsAnimating = false;
        };
    }

    /// <summary>The pop-up's body; it carries the canvas group that fades it.</summary>
    public Node? Content { get; set; }

    public bool IsShow { get; private set; }

    /// <summary>True while the body grows in or shrinks away.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>Grows the body in and darkens the mask in 0.2 s; an empty sequence when already shown.</summary>
    public Sequence ShowPanelAnim()
    {
        Sequence sequence = Tweens.Sequence();
        if (IsShow || Content == null || canvasGroup == null || mask == null)
        {
            return sequence;
        }
        setInteractable(false);
        canvasGroup.Alpha = 0f;
        Content.LocalScale = Vector3.Zero;
        mask.Color = Color.Clear;
        Node.LocalScale = Vector3.One;
        // The pop-up opened last is drawn on top, as it is on top of the back-key stack.
        Node.SetAsLastSibling();
        IsAnimating = true;
        return sequence
            .Append(Content.ScaleTo(fit?.Scale ?? 1f, animSeconds))
            .Join(canvasGroup.FadeTo(1f, animSeconds).SetEase(Ease.InQuart))
            .Join(mask.ColorTo(maskShown, animSeconds))
            .OnComplete(onShown);
    }

    /// <summary>Shrinks the body away and clears the mask in 0.2 s; an empty sequence when not shown.</summary>
    public Sequence HidePanelAnim()
    {
        Sequence sequence = Tweens.Sequence();
        if (!IsShow || Content == null || canvasGroup == null || mask == null)
        {
            return sequence;
        }
        setInteractable(false);
        canvasGroup.Alpha = 1f;
        IsAnimating = true;
        return sequence
            .Append(Content.ScaleTo(0f, animSeconds))
            .Join(canvasGroup.FadeTo(0f, animSeconds).SetEase(Ease.OutQuart))
            .Join(mask.ColorTo(Color.Clear, animSeconds))
            .OnComplete(onHidden);
    }

    /// <summary>Hides a shown pop-up at once.</summary>
    public void HidePanel()
    {
        if (!IsShow)
        {
            return;
        }
        if (Content != null)
        {
            Content.LocalScale = Vector3.Zero;
        }
        if (mask != null)
        {
            mask.Color = Color.Clear;
        }
        Node.LocalScale = Vector3.Zero;
        IsShow = false;
        IsAnimating = false;
    }

    /// <summary>Takes the body's canvas group and the mask; derived pop-ups run this first.</summary>
    protected override void Awake()
    {
        canvasGroup = Content?.GetComponent<CanvasGroup>();
        mask = GetComponent<Image>();
        // Tab and Enter reach the pop-up's buttons and switches while it is on top.
        if (GetComponent<FocusScope>() == null)
        {
            Node.AddComponent<FocusScope>();
        }
        // A landscape window shows the body larger; the fit follows a resize while it is shown.
        fit = GetComponent<PanelFit>();
        if (fit == null)
        {
            fit = new PanelFit { Panel = this };
            Node.AddComponent(fit);
        }
    }

    private void setInteractable(bool interactable)
    {
        if (canvasGroup != null)
        {
            canvasGroup.Interactable = interactable;
        }
    }
}
