using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>Announces the casino opened by the level just reached; the level alone decides what is open.</summary>
public sealed class UnlockCasinoCmd(string casinoName) : AbstractCommand
{
    public string CasinoName { get; } = casinoName;

    protected override void OnExecute() => SendEvent(new UnlockCasinoEndEvt(CasinoName));
}
