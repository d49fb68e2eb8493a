using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>What every round command does when the player cannot pay: report it and open the shop.</summary>
internal static class Shortage
{
    public static void OpenShop(IArchitecture architecture)
    {
        long money = architecture.GetModel<IPlayerInfoModel>().Money;
        architecture.GetSystem<IFlurrySystem>().LogLackMoney(money);
        architecture.SendEvent(new ShowShopPanelEvt());
    }
}
