using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>Asks the shoe presentation to rebuild the shoe.</summary>
public sealed class ResetMainDeckCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new ResetMainDeckEvt());
}
