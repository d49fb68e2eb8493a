namespace Blackjack.Logic.Flow;

/// <summary>The back key was pressed with no pop-up open: the quit question opens.</summary>
public readonly record struct QuitGameEvt;
