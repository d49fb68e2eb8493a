namespace Blackjack.Engine.UI;

/// <summary>Children top to bottom.</summary>
public sealed class VerticalStack : StackLayout
{
    protected override bool Horizontal => false;
}
