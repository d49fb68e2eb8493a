using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>The shop has closed: the table takes over again.</summary>
public sealed class HideShopPanelCmd : AbstractCommand
{
    protected override void OnExecute() => SendEvent(new HideShopPanelEvt());
}
