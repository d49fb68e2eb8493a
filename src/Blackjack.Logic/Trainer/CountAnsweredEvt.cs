namespace Blackjack.Logic.Trainer;

/// <summary>The player answered the reshuffle's question with <paramref name="Guess"/>; the session's score after it.</summary>
public readonly record struct CountAnsweredEvt(int Guess, int RunningCount, bool IsRight, int SessionRight, int SessionAsked);
