using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>Fades a widget subtree and switches its interactivity and hit testing together.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, buttons, toggles, sliders and scroll views below ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the subtree is invisible to hit tests (clicks go to what lies beneath).</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Stops the search for outer groups (their interactivity no longer applies).</summary>
    public bool IgnoreParentGroups { get; set; }
}
