using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>The player tapped the stake on the table: back to the betting view.</summary>
public sealed class ClickBetZoomOutCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new ClickBetZoomOutEndEvt());
}
