namespace Blackjack.Logic.Models.Catalogue;

/// <summary>One casino of the catalogue: the casino, its chips, its table maximum and its look.</summary>
/// <param name="Casino">The casino and the pictures of its table.</param>
/// <param name="ChipNames">The chips' picture names, ascending by value: the value with a K or M suffix, for example "2.5K".</param>
/// <param name="TableMaximum">The largest stake the table takes; its minimum is the smallest chip.</param>
/// <param name="Look">What the painters draw for it.</param>
public sealed record CasinoEntry(CasinoData Casino, IReadOnlyList<string> ChipNames, long TableMaximum, CasinoLook Look);
