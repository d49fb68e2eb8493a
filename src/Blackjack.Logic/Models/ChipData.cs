namespace Blackjack.Logic.Models;

/// <summary>One chip denomination of a casino.</summary>
/// <param name="Value">The chip's worth in money.</param>
/// <param name="SpritePath">Resource path of the chip's picture, for example "Textures/Chips/Monte Carlo/5".</param>
public sealed record ChipData(int Value, string SpritePath);
