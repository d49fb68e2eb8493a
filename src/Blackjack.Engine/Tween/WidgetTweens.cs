/*
 * Builds tweens for widget properties by packing each value into a Vector4 and pairing it with a
 * static getter and setter. Most methods go through bind, which creates the tween on the widget's
 * own engine and sets its accessor object, mask and target; the shake asks that engine directly.
 * The delegates capture nothing and cast the object they are given, so a pair must only be bound
 * to the component type it expects.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;

namespace Blackjack.Engine.Tween;

/// <summary>Tweens of widgets: anchored positions, sizes, group and graphic alpha, colours.</summary>
public static class WidgetTweens
{
    private static readonly Func<object, Vector4> getAnchor = o => new Vector4(((RectTransform)o).AnchoredPosition, 0, 0);
    /// <summary>
    /// Writes both axes at once, so the single-axis tweens depend on the mask to preserve the other
    /// one.
    /// </summary>
    private static readonly Action<object, Vector4> setAnchor = (o, v) => ((RectTransform)o).AnchoredPosition = new Vector2(v.X, v.Y);
    private static readonly Func<object, Vector4> getSize = o => new Vector4(((RectTransform)o).SizeDelta, 0, 0);
    private static readonly Action<object, Vector4> setSize = (o, v) => ((RectTransform)o).SizeDelta = new Vector2(v.X, v.Y);
    private static readonly Func<object, Vector4> getGroupAlpha = o => new Vector4(((CanvasGroup)o).Alpha, 0, 0, 0);
    private static readonly Action<object, Vector4> setGroupAlpha = (o, v) => ((CanvasGroup)o).Alpha = v.X;
    private static readonly Func<object, Vector4> getColor = o => ((Graphic)o).Color.ToVector4();
    private static readonly Action<object, Vector4> setColor = (o, v) => ((Graphic)o).Color = Color.FromVector4(v);

    public static Tweener AnchorPosTo(this RectTransform rect, Vector2 target, float duration) =>
        bind(rect, getAnchor, setAnchor, new Vector4(target, 0, 0), duration, 0);

    /// <summary>
    /// Mask 1 limits the tween to X; the zero in Y is a filler that never reaches the widget.
    /// </summary>
    public static Tweener AnchorPosXTo(this RectTransform rect, float x, float duration) =>
        bind(rect, getAnchor, setAnchor, new Vector4(x, 0, 0, 0), duration, 1);

    /// <summary>
    /// Mask 2 selects Y, so this can run beside AnchorPosXTo on the same widget.
    /// </summary>
    public static Tweener AnchorPosYTo(this RectTransform rect, float y, float duration) =>
        bind(rect, getAnchor, setAnchor, new Vector4(0, y, 0, 0), duration, 2);

    public static Tweener SizeDeltaTo(this RectTransform rect, Vector2 target, float duration) =>
        bind(rect, getSize, setSize, new Vector4(target, 0, 0), duration, 0);

    /// <summary>Shakes the anchored position (x, y) like <see cref="NodeTweens.ShakeLocalPosition"/>.</summary>
    public static Tweener ShakeAnchorPos(this RectTransform rect, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        rect.Tweens.NewShake(rect, getAnchor, setAnchor, duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut).SetTarget(rect);

    /// <summary>
    /// The Alpha setter clamps to 0..1, so an overshooting ease shows as a flat stretch at the
    /// limit.
    /// </summary>
    public static Tweener FadeTo(this CanvasGroup group, float alpha, float duration) =>
        bind(group, getGroupAlpha, setGroupAlpha, new Vector4(alpha, 0, 0, 0), duration, 0);

    /// <summary>The graphic's alpha only; its colour stays.</summary>
    public static Tweener FadeTo(this Graphic graphic, float alpha, float duration) =>
        bind(graphic, getColor, setColor, new Vector4(0, 0, 0, alpha), duration, 8);

    /// <summary>
    /// Mask 0 writes alpha as well, so running this together with FadeTo on the same graphic makes
    /// both write alpha and the later write in a frame wins.
    /// </summary>
    public static Tweener ColorTo(this Graphic graphic, Color target, float duration) =>
        bind(graphic, getColor, setColor, target.ToVector4(), duration, 0);

    private static Tweener bind(Scene.Component target, Func<object, Vector4> get, Action<object, Vector4> set, Vector4 end, float duration, int mask)
    {
        Tweener t = TweenEngine.NewVector(target.Tweens, get, set, end, duration);
        // Access is what the delegates receive, while SetTarget below only labels the tween. Both
        // Access and Mask must be in place before Startup reads the value.
        t.Access = target;
        t.Mask = mask;
        return t.SetTarget(target);
    }
}
