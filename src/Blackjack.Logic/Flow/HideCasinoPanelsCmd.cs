using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>The casino map is to close (its close button or the back key).</summary>
public sealed class HideCasinoPanelsCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new HideCasinoPanelsEvt());
}
