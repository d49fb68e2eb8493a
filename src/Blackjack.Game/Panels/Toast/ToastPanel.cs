using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Panels.Toast;

/// <summary>
/// A short message that rises into view, stays 4 s and rises away as it fades (4.6 s in all). A new
/// message ends the one showing at once.
/// </summary>
public sealed class ToastPanel : Component
{
    public const string TweenId = "ToastPanel";

    private const float fadeSeconds = 0.3f;
    private const float holdSeconds = 4f;

    private readonly Action onDone;
    private CanvasGroup? boxGroup;
    private Vector2 contentOriPos;

    public ToastPanel() => onDone = () => Node.LocalScale = Vector3.Zero;

    public IArchitecture? Registry { get; set; }

    /// <summary>The message box, with its canvas group.</summary>
    public Node? Content { get; set; }

    public Text? TxtToast { get; set; }

    public void ShowText(string text)
    {
        if (Content?.Rect == null || boxGroup == null || TxtToast == null)
        {
            return;
        }
        Tweens.Complete(TweenId, withCallbacks: true);
        RectTransform box = Content.Rect;
        boxGroup.Alpha = 0f;
        box.AnchoredPosition = contentOriPos - new Vector2(0f, PanelsLayout.ToastRise);
        TxtToast.Value = text;
        Node.LocalScale = new Vector3(1f, 1f, 0f);
        Tweens.Sequence()
            .Append(boxGroup.FadeTo(1f, fadeSeconds))
            .Join(box.AnchorPosYTo(contentOriPos.Y, fadeSeconds))
            .AppendInterval(holdSeconds)
            .Append(boxGroup.FadeTo(0f, fadeSeconds))
            .Join(box.AnchorPosYTo(contentOriPos.Y + PanelsLayout.ToastRise, fadeSeconds))
            .OnComplete(onDone)
            .SetId(TweenId)
            // A message is held for reading whatever the game speed.
            .SetUnpaced();
    }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        boxGroup = Content?.GetComponent<CanvasGroup>();
        contentOriPos = Content?.Rect?.AnchoredPosition ?? Vector2.Zero;
        AddUnRegister(registry.RegisterEvent<ShowToastEndEvt>(e => ShowText(e.Text)));
    }
}
