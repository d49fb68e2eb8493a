using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>The map button was pressed: the casino map opens.</summary>
public sealed class ShowCasinoPanelsCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new ShowCasinoPanelsEvt());
}
