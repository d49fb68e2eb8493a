namespace Blackjack.Logic.Flow;

/// <summary>A toast is to show <paramref name="Text"/>.</summary>
public readonly record struct ShowToastEndEvt(string Text);
