namespace Blackjack.Engine.UI;

/// <summary>Space kept free inside a container's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same space on all four sides.</summary>
    public static Padding All(float space) => new(space, space, space, space);

    /// <summary>One space left and right, another top and bottom.</summary>
    public static Padding Symmetric(float horizontal, float vertical) => new(horizontal, horizontal, vertical, vertical);
}
