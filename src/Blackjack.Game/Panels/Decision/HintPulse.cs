using Blackjack.Engine.Resources;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Decision;

/// <summary>The advisor's light on a button: its image brightens and dims three times in 3 s, ending dark.</summary>
public static class HintPulse
{
    public const float PeakBrightness = 0.3f;

    private const float halfPulseSeconds = 0.5f;
    private const int halfPulses = 6;
    private const string ownSuffix = " (Hint)";

    /// <summary>
    /// The pulse of one button. The image is first given a material of its own, so only this button
    /// lights up, with its brightness at 0.
    /// </summary>
    public static Tweener Pulse(TweenEngine tweens, Image image)
    {
        Material material = ownMaterial(image);
        material.SetFloat(Material.BrightnessProperty, 0f);
        return tweens.FloatTo(material, Material.BrightnessProperty, PeakBrightness, halfPulseSeconds)
            .From(0f)
            .SetLoops(halfPulses, LoopType.Yoyo);
    }

    private static Material ownMaterial(Image image)
    {
        Material? drawnWith = image.Material;
        if (drawnWith != null && drawnWith.Name.EndsWith(ownSuffix, StringComparison.Ordinal))
        {
            return drawnWith;
        }
        Material own = drawnWith?.Clone(drawnWith.Name + ownSuffix) ?? new Material(image.Node.Name + ownSuffix, "UI");
        image.Material = own;
        return own;
    }
}
