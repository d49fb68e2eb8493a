using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>Puts the insurance question to the player.</summary>
public sealed class AskInsureCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new AskInsureEvt());
}
