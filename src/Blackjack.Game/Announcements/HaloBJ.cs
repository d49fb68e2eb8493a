using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Announcements;

/// <summary>The light halo that swells and fades behind a blackjack announcement.</summary>
public sealed class HaloBJ : Component
{
    private const float maxScale = 10f;
    private const float maxAlpha = 0.5f;
    private Image? imgHalo;

    protected override void Awake() => imgHalo = GetComponent<Image>();

    /// <summary>One second: the halo grows from nothing to ten times its size and fades out over the last 0.4 s.</summary>
    public Tween ShowAnim()
    {
        Node.LocalScale = Vector3.Zero;
        Sequence sequence = Tweens.Sequence().Append(Node.ScaleTo(maxScale, 1f).SetEase(Ease.OutSine));
        if (imgHalo != null)
        {
            imgHalo.Color = Color.White.WithAlpha(maxAlpha);
            sequence.Insert(0.6f, imgHalo.FadeTo(0f, 0.4f));
        }
        return sequence;
    }
}
