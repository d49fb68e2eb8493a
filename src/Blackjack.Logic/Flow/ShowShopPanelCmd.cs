using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>The shop button was pressed: the shop opens.</summary>
public sealed class ShowShopPanelCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new ShowShopPanelEvt());
}
