namespace Blackjack.Logic.Flow;

/// <summary>The settings panel is to open.</summary>
public readonly record struct ShowSettingsEvt;
