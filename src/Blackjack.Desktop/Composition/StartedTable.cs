using Blackjack.Content;
using Blackjack.Game.Composition;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Desktop.Composition;

/// <summary>The registry with the saves read, the table's dressing, its art being made, and the faces and sounds being written to the disk cache.</summary>
internal sealed record StartedTable(GameRoot Registry, List<string> Dressing, ContentWarmUp TableArt, Task Prepared);
