using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>Sent by a panel whose action the player cannot afford: reports it and opens the shop.</summary>
public sealed class LackMoneyCmd : AbstractCommand
{
    protected override void OnExecute() => Shortage.OpenShop(Architecture);
}
