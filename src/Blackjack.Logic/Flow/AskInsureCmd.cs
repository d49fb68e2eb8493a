using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>Puts the insurance question to the player.</summary>
public sealed class AskInsureCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static AskInsureCmd Rent(IArchitecture registry) => Recycled(registry, static () => new AskInsureCmd());

    protected override void OnExecute() => SendEvent(new AskInsureEvt());
}
