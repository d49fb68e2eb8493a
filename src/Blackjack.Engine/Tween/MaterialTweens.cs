using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Tween;

/// <summary>Tweens of material properties (for example a button's "_Brightness").</summary>
public static class MaterialTweens
{
    public static Tweener FloatTo(this TweenEngine engine, Material material, string property, float end, float duration) =>
        engine.To(() => material.GetFloat(property), v => material.SetFloat(property, v), end, duration).SetTarget(material);
}
