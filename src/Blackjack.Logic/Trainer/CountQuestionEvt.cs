namespace Blackjack.Logic.Trainer;

/// <summary>The shoe was reshuffled with counting on: the player is asked the running count it ended with.</summary>
public readonly record struct CountQuestionEvt(int RunningCount);
