using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Logic.Core;

namespace Blackjack.Game.Panels.Decision;

/// <summary>
/// A small explanation that rises under the button that opens it, over a dimmed screen; a tap anywhere
/// behind it closes it. Lives on a full-screen widget; hidden by scale zero.
/// </summary>
public sealed class ExplainPanel : Component
{
    private const float animSeconds = 0.2f;

    private static readonly Color maskShown = Color.Black.WithAlpha(Const.GENERAL_MASK_ALPHA);

    private readonly Action onShown;
    private CanvasGroup canvasGroup = null!;
    private CanvasGroup contentCG = null!;
    private Image closeImage = null!;

    public ExplainPanel() => onShown = () =>
    {
        canvasGroup.Interactable = true;
        IsShow = true;
    };

    /// <summary>The body; it carries its own canvas group, which fades it.</summary>
    public required Node Content { get; init; }

    /// <summary>The button beside the option that opens the explanation.</summary>
    public required Button BtnOpen { get; init; }

    /// <summary>The full-screen button behind the body; its image is the dimming mask.</summary>
    public required Button BtnClose { get; init; }

    public bool IsShow { get; private set; }

    /// <summary>The body rises into place under the open button while the screen dims, in 0.2 s. Empty when shown.</summary>
    public Sequence ShowPanelAnim()
    {
        Vector2 opener = BtnOpen.Node.Rect!.CanvasPosition;
        if (IsShow)
        {
            return Tweens.Sequence();
        }
        canvasGroup.Interactable = false;
        closeImage.Color = Color.Clear;
        Node.LocalScale = Vector3.One;
        RectTransform body = Content.Rect!;
        Vector2 screenCentre = Node.Rect!.Canvas?.Size / 2f ?? Vector2.Zero;
        body.CanvasPosition = new Vector2(screenCentre.X, opener.Y - DecisionLayout.ExplainStartDrop);
        contentCG.Alpha = 0f;
        float restY = body.AnchoredPosition.Y + (DecisionLayout.ExplainStartDrop - DecisionLayout.ExplainRestDrop);
        return Tweens.Sequence()
            .Append(closeImage.ColorTo(maskShown, animSeconds))
            .Join(contentCG.FadeTo(1f, animSeconds))
            .Join(body.AnchorPosYTo(restY, animSeconds))
            .OnComplete(onShown);
    }

    /// <summary>Closes at once.</summary>
    public void HidePanel()
    {
        if (!IsShow)
        {
            return;
        }
        Node.LocalScale = Vector3.Zero;
        IsShow = false;
    }

    protected override void Awake()
    {
        canvasGroup = Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        contentCG = Content.GetComponent<CanvasGroup>() ?? Content.AddComponent<CanvasGroup>();
        closeImage = BtnClose.GetComponent<Image>() ?? BtnClose.Node.AddComponent<Image>();
        Node.LocalScale = Vector3.Zero;
        AddUnRegister(BtnOpen.OnClick.AddListener(open));
        AddUnRegister(BtnClose.OnClick.AddListener(HidePanel));
    }

    private void open() => ShowPanelAnim();
}
