namespace Blackjack.Engine.Audio;

/// <summary>One recorded call on the headless audio port.</summary>
public readonly record struct AudioCall(string Operation, string Name, float Volume);
