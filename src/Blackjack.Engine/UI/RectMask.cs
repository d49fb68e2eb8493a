using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>Clips the drawing and hit testing of the widget's subtree to its rectangle (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
}
