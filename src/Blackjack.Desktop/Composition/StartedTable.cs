using Blackjack.Content;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Desktop.Composition;

/// <summary>The registry with the saves read, the table's dressing, and its art being made.</summary>
internal sealed record StartedTable(GameRoot Registry, List<string> Dressing, ContentWarmUp TableArt);
