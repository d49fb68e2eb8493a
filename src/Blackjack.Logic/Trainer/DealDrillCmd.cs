using Blackjack.Framework;

namespace Blackjack.Logic.Trainer;

/// <summary>Deals the drill's next hand.</summary>
public sealed class DealDrillCmd : AbstractCommand
{
    protected override void OnExecute() => GetSystem<IDrillSystem>().Deal();
}
