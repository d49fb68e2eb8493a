using Blackjack.Engine.Input;

namespace Blackjack.Game.Widgets;

/// <summary>One row of the game's keys: the keys, the text key of what they do, and the cap the key list prints.</summary>
/// <param name="Monkey">The random-input run presses these keys too.</param>
public sealed record KeyBinding(string TxtKey, string Cap, IReadOnlyList<Key> Keys, bool Monkey = false);
