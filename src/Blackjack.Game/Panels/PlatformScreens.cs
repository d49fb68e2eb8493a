using Blackjack.Game.Panels.Purchase;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Panels;

/// <summary>
/// The desktop's stand-ins for phone services that the window draws: the advert client whose breaks it
/// shows, and the store's confirmation port that its purchase dialog answers. A headless table has none.
/// </summary>
public sealed record PlatformScreens(DesktopAdClient Adverts, WindowPurchaseConfirmation Purchases);
