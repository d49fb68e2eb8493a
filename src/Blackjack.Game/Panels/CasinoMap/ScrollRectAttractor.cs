using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>
/// Snaps the map's list to whole cards: after a drag, once the list slows below <see cref="Threshold"/>,
/// it glides to the nearest card. Also moves the list a number of cards at a time (the arrow keys and
/// the mouse wheel), stopping at the first and the last.
/// </summary>
public sealed class ScrollRectAttractor : Component
{
    public const string TweenId = "ScrollRectAttractor";

    private const float snapSeconds = 1f;

    private readonly Action onDragStarted;
    private readonly Action onDragEnded;
    private float lastFrameVelocity;
    private bool isDragEnd;
    private int targetIndex;

    public ScrollRectAttractor()
    {
        onDragStarted = () =>
        {
            Tweens.Kill(TweenId);
            isDragEnd = false;
            lastFrameVelocity = MathF.Abs(ScrollRect!.Velocity.X);
        };
        onDragEnded = () => isDragEnd = true;
    }

    /// <summary>The scroll view it snaps; the one on its own object when not set.</summary>
    public ScrollRectFix? ScrollRect { get; set; }

    /// <summary>Horizontal gap between two cards of the content, in canvas units.</summary>
    public float Spacing { get; set; }

    /// <summary>Speed (canvas units per second) below which a slowing list snaps.</summary>
    public float Threshold { get; set; } = 500f;

    /// <summary>The content's anchored x that centres each card, first card first.</summary>
    public float[] ScrollElemPosXs { get; private set; } = [];

    /// <summary>The card nearest the middle, or the one the list is gliding to.</summary>
    public int CurrentIndex => Tweens.IsTweening(TweenId) ? targetIndex : nearestIndex();

    /// <summary>Moves the list by a number of cards from where it is or is going, within the first and the last.</summary>
    public void MoveBy(int cards)
    {
        if (ScrollElemPosXs.Length == 0 || ScrollRect?.Content == null || ScrollRect.IsDragging)
        {
            return;
        }
        int from = CurrentIndex;
        int to = Math.Clamp(from + cards, 0, ScrollElemPosXs.Length - 1);
        if (to == from && !Tweens.IsTweening(TweenId) && ScrollRect.Content.AnchoredPosition.X == ScrollElemPosXs[to])
        {
            return;
        }
        isDragEnd = false;
        ScrollRect.StopMovement();
        adjustAnim(to);
    }

    /// <summary>Ends a snap or a glide where the list is.</summary>
    public void Stop()
    {
        Tweens.Kill(TweenId);
        isDragEnd = false;
        ScrollRect?.StopMovement();
    }

    protected override void Awake()
    {
        ScrollRect ??= GetComponent<ScrollRectFix>();
        if (ScrollRect?.Content == null)
        {
            return;
        }
        Node content = ScrollRect.Content.Node;
        int count = 0;
        float width = 0f;
        for (int i = 0; i < content.ChildCount; i++)
        {
            if (content.GetChild(i).Rect is RectTransform rect)
            {
                if (count == 0)
                {
                    width = rect.Width;
                }
                count++;
            }
        }
        ScrollElemPosXs = new float[count];
        for (int i = 0; i < count; i++)
        {
            ScrollElemPosXs[i] = -(width + Spacing) * i;
        }
        AddUnRegister(ScrollRect.DragStarted.AddListener(onDragStarted));
        AddUnRegister(ScrollRect.DragEnded.AddListener(onDragEnded));
    }

    protected override void LateUpdate()
    {
        if (!isDragEnd || ScrollRect == null)
        {
            return;
        }
        float v = MathF.Abs(ScrollRect.Velocity.X);
        if (v <= lastFrameVelocity && v < Threshold)
        {
            isDragEnd = false;
            ScrollRect.StopMovement();
            adjustAnim(nearestIndex());
        }
        lastFrameVelocity = v;
    }

    private void adjustAnim(int index)
    {
        Tweens.Kill(TweenId);
        targetIndex = index;
        Tweens.Sequence()
            .Append(ScrollRect!.Content!.AnchorPosXTo(ScrollElemPosXs[index], snapSeconds).SetEase(Ease.OutExpo))
            .SetId(TweenId);
    }

    /// <summary>The card whose centring position is nearest the content's x; the first one on a tie.</summary>
    private int nearestIndex()
    {
        if (ScrollElemPosXs.Length == 0 || ScrollRect?.Content == null)
        {
            return 0;
        }
        float x = ScrollRect.Content.AnchoredPosition.X;
        int best = 0;
        for (int i = 1; i < ScrollElemPosXs.Length; i++)
        {
            if (MathF.Abs(ScrollElemPosXs[i] - x) < MathF.Abs(ScrollElemPosXs[best] - x))
            {
                best = i;
            }
        }
        return best;
    }
}
