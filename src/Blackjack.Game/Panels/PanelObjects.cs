using Blackjack.Game.Panels.AdBreak;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.Curtain;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Panels.Quit;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Panels.Toast;

namespace Blackjack.Game.Panels;

/// <summary>What the panels builder made, for the objects that drive them (the table and whatever drives it).</summary>
/// <param name="AdBreak">Null on a table without an advert client to draw.</param>
public sealed record PanelObjects(
    CurtainPanel Curtain,
    ToastPanel Toast,
    QuitGamePanel Quit,
    LevelUpPanel LevelUp,
    ShopPanel Shop,
    WantFreeChipPanel FreeChips,
    PurchaseDialog Purchase,
    AdBreakPanel? AdBreak,
    CasinoSelectPanel CasinoMap);
