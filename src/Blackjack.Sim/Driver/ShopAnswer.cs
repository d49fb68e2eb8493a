namespace Blackjack.Sim.Driver;

/// <summary>What the player does in the shop that a shortage opened.</summary>
public enum ShopAnswer
{
    Close,
    WatchAdToTheEnd,
    CloseAdEarly,
}
