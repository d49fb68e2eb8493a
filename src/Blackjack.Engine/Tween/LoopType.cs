namespace Blackjack.Engine.Tween;

/// <summary>How a looping tween goes on: from the start again, or back and forth.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
