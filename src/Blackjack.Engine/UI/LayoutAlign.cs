namespace Blackjack.Engine.UI;

/// <summary>Where a container puts what it holds along one axis: Start is the left or the top.</summary>
public enum LayoutAlign
{
    Start,
    Centre,
    End,
}
