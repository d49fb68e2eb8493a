namespace Blackjack.Logic.Models;

/// <summary>One casino of the catalogue and the look of its table.</summary>
/// <param name="Name">Display name and key; also names the casino's folders of table and chip pictures.</param>
/// <param name="UnlockLevel">Open when the player's level is at least this value.</param>
/// <param name="BoardName">Picture of the table border.</param>
/// <param name="ArrowName">Picture set of the chip-tray arrows.</param>
/// <param name="CardbackName">Picture of the card back and shoe cover.</param>
public sealed record CasinoData(string Name, int UnlockLevel, string BoardName, string ArrowName, string CardbackName);
