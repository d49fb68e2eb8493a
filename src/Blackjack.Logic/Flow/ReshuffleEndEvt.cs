namespace Blackjack.Logic.Flow;

/// <summary>The shoe has been renewed; the shuffle is shown.</summary>
public readonly record struct ReshuffleEndEvt;
