namespace Blackjack.Engine.Tween;

/// <summary>One step of a sequence: a nested tween or a callback at a time from the sequence's start.</summary>
internal struct SequenceEntry
{
    public float Time;
    public Tween? Tween;
    public Action? Callback;
    public bool Fired;
}
