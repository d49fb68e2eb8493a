namespace Blackjack.Logic.Trainer;

/// <summary>The drill's hand was answered; the session's score after it.</summary>
public readonly record struct DrillAnsweredEvt(DrillHand Hand, DrillVerdict Verdict, int SessionRight, int SessionAnswered);
