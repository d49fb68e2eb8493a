namespace Blackjack.Logic.Models.Catalogue;

/// <summary>One casino of the catalogue with the picture names of its chips, ascending by value.</summary>
/// <param name="Casino">The casino and the look of its table.</param>
/// <param name="ChipNames">The chips' picture names: the value with a K or M suffix, for example "2.5K".</param>
public sealed record CasinoEntry(CasinoData Casino, IReadOnlyList<string> ChipNames);
