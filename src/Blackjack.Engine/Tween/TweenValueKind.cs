/*
 * Selects which accessors, endpoints and arithmetic a Tweener uses.
 */
namespace Blackjack.Engine.Tween;

internal enum TweenValueKind
{
    Vector,
    Integer,
    Rotation,
    Shake,
}
