using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Hud;

/// <summary>
/// The experience sphere: water rises in it as experience grows, with a wave riding on the surface
/// and a glow flashing while the value changes. The water is a disc filled from the bottom, so its
/// shown height is <see cref="MaxHeight"/> × the fill and it keeps the sphere's round shape.
/// </summary>
public sealed class WaterSphereDiagram : Component
{
    private static readonly Vector3 waveHidden = new(1f, 0f, 0f);

    /// <summary>The colour the glows flash to.</summary>
    private static readonly Color imgGlowColor = new(1f, 1f, 1f, 0.625f);

    private readonly Action<float> setPercent;
    private Vector2 waveOriAnchPos;
    private float shapedWaveY = float.NaN;

    public WaterSphereDiagram() => setPercent = v =>
    {
        CurPercent = v;
        setWaterHeight(MaxHeight * v);
    };

    public required Image ImgWater { get; init; }

    /// <summary>The wave strip; its anchored y is the height of the water's surface.</summary>
    public required Image ImgWave { get; init; }

    /// <summary>Flashes over the water; filled like the water.</summary>
    public required Image ImgWaterGlow { get; init; }

    public required Image ImgWaveGlow { get; init; }

    /// <summary>Where the wave drifts to across the surface (anchored x) while it rides up or down.</summary>
    public float WaveDriftX { get; init; } = -30f;

    /// <summary>The height of a full sphere: the water's rectangle when the sphere was created.</summary>
    public float MaxHeight { get; private set; }

    /// <summary>The fill shown, 0 to 1.</summary>
    public float CurPercent { get; private set; }

    /// <summary>Shows the fill at once.</summary>
    public void SetValue(float percent)
    {
        CurPercent = percent;
        setWaterHeight(MaxHeight * percent);
        ImgWave.Rect.AnchoredPosition = new Vector2(waveOriAnchPos.X, percent * MaxHeight);
    }

    /// <summary>Fills to the percent (kept within 0 to 1) in dura seconds, the wave riding and the glows flashing.</summary>
    public Sequence SetValueAnim(float percent, float dura)
    {
        float target = trimFloat(percent);
        return Tweens.Sequence()
            .Append(Tweens.To(() => CurPercent, setPercent, target, dura))
            .Join(waveAnim(percent, dura))
            .Join(imgGlowAnim(dura));
    }

    protected override void Awake()
    {
        waveOriAnchPos = ImgWave.Rect.AnchoredPosition;
        MaxHeight = ImgWater.Rect.Height;
        ImgWave.Node.LocalScale = waveHidden;
        ImgWaterGlow.Color = Color.TransparentWhite;
        ImgWaveGlow.Color = Color.TransparentWhite;
        SetValue(CurPercent);
    }

    protected override void LateUpdate()
    {
        // The strip is as wide as the sphere at the surface, less the drift, so it never pokes out.
        float y = ImgWave.Rect.AnchoredPosition.Y;
        if (y == shapedWaveY)
        {
            return;
        }
        shapedWaveY = y;
        float radius = MaxHeight / 2f;
        float fromCentre = Math.Clamp(y - radius, -radius, radius);
        float chord = 2f * MathF.Sqrt(radius * radius - fromCentre * fromCentre);
        Vector2 size = ImgWave.Rect.SizeDelta;
        ImgWave.Rect.SizeDelta = new Vector2(MathF.Max(0f, chord - 2f * MathF.Abs(WaveDriftX)), size.Y);
    }

    /// <summary>0 for a value below 0 or not a number, 1 above 1, else the value.</summary>
    private static float trimFloat(float value) => float.IsNaN(value) || value < 0f ? 0f : value > 1f ? 1f : value;

    private Sequence waveAnim(float percent, float dura)
    {
        Node wave = ImgWave.Node;
        var end = new Vector2(waveOriAnchPos.X, percent * MaxHeight);
        return Tweens.Sequence()
            .Append(wave.ScaleYTo(1f, dura * 0.25f))
            .AppendInterval(dura * 0.5f)
            .Append(wave.ScaleYTo(0f, dura * 0.25f))
            .Insert(0f, ImgWave.Rect.AnchorPosTo(new Vector2(WaveDriftX, percent * MaxHeight), dura))
            .OnStart(() => wave.LocalScale = waveHidden)
            .OnComplete(() => ImgWave.Rect.AnchoredPosition = end);
    }

    private Sequence imgGlowAnim(float dura) => Tweens.Sequence()
        .Append(glowAnim(ImgWaterGlow, dura))
        .Join(glowAnim(ImgWaveGlow, dura));

    private Sequence glowAnim(Image glow, float dura) => Tweens.Sequence()
        .Append(glow.ColorTo(imgGlowColor, dura * 0.25f))
        .AppendInterval(dura * 0.5f)
        .Append(glow.ColorTo(Color.TransparentWhite, dura * 0.25f));

    private void setWaterHeight(float height)
    {
        float fill = MaxHeight <= 0f ? 0f : height / MaxHeight;
        ImgWater.FillAmount = fill;
        ImgWaterGlow.FillAmount = fill;
    }
}
