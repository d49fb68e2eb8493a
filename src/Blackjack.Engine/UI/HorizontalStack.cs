namespace Blackjack.Engine.UI;

/// <summary>Children left to right.</summary>
public sealed class HorizontalStack : StackLayout
{
    protected override bool Horizontal => true;
}
