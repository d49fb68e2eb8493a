namespace Blackjack.Engine.UI;

/// <summary>Direction of a filled image. Origin 0 fills from the left or bottom, 1 from the right or top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
}
