using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Autoplay;

/// <summary>
/// Plays rounds the way a player does, by tapping what the screen offers: a chip for the stake
/// (<see cref="StakeChoice"/>), Deal, the advisor's button on each decision (Hit or Stand when the
/// advised double or split can not be paid), Don't on the insurance question. Between rounds it
/// answers every pop-up: the level-up advert (or Claim without adverts), the newly unlocked casino on
/// the map, the shop when the money no longer covers the smallest chip (the smallest pack, bought
/// with Buy in the purchase dialog, or, every second shortage when adverts are on and the advert pays
/// enough, the free-chips advert the shop hands over to), and the close button of an interstitial.
/// A pop-up it does not know is closed with the back key, with a log line.
/// A tap is a pointer press fed into the host's input on one frame and its release on the next, so it
/// reaches the controls exactly as a mouse click would; nothing is sent to the game directly.
/// </summary>
public sealed class AutoplayPilot : IDisposable
{
    /// <summary>Frames to leave the table after a tap before looking at it again.</summary>
    private const int settleFrames = 6;

    /// <summary>Quiet frames after the last round before the run counts as finished.</summary>
    private const int quietFrames = 30;

    /// <summary>Frames a pop-up the pilot does not know may stay open before the back key closes it.</summary>
    private const int strayFrames = 120;

    private const float chipRayLength = 100f;

    private readonly GameHost host;
    private readonly int rounds;
    private readonly AutoplayOptions options;
    private Scene? scene;
    private PilotTable? table;
    private ShopItem? smallestPack;
    private IUnRegister? decisionListener;
    private IUnRegister? unlockListener;
    private ShowPlayerOpsEndEvt decision;
    private int decisionsSeen;
    private int decisionAnswered = -1;
    private string? unlockedCasino;
    private int shortages;
    private long stakeChosenAt;
    private Held held;
    private int wait;
    private int quiet;
    private int stray;

    private enum Held
    {
        None,
        Pointer,
        BackKey,
    }

    /// <param name="host">The host whose input the taps are fed into.</param>
    /// <param name="rounds">Rounds to deal; once they are settled the pilot only answers the panels still open.</param>
    /// <param name="options">How it answers; adverts on and growing stakes by default.</param>
    public AutoplayPilot(GameHost host, int rounds, AutoplayOptions? options = null)
    {
        this.host = host;
        this.rounds = rounds;
        this.options = options ?? new AutoplayOptions();
    }

    /// <summary>Rounds settled on the table so far.</summary>
    public int RoundsSettled => table?.Controller.RoundsSettled ?? 0;

    /// <summary>The rounds are settled, every panel they opened is answered and nothing is animating towards a next step.</summary>
    public bool Finished { get; private set; }

    /// <summary>Call once after each frame of the host: looks at the table and feeds the next pointer or key change.</summary>
    public void Step()
    {
        if (!attach())
        {
            return;
        }
        InputState input = host.Input;
        if (held != Held.None)
        {
            if (held == Held.Pointer)
            {
                input.FeedPointerButton(false);
            }
            else
            {
                input.FeedKey(Key.Escape, false);
            }
            held = Held.None;
            wait = settleFrames;
            return;
        }
        if (wait > 0)
        {
            wait--;
            return;
        }
        if (nextTap() is Vector2 point)
        {
            quiet = 0;
            stray = 0;
            input.FeedPointerPosition(point);
            input.FeedPointerButton(true);
            held = Held.Pointer;
            return;
        }
        if (closeStrayPanel())
        {
            input.FeedKey(Key.Escape, true);
            held = Held.BackKey;
            return;
        }
        if (RoundsSettled >= rounds && isIdle())
        {
            Finished = ++quiet >= quietFrames;
        }
    }

    public void Dispose() => detach();

    private Vector2? nextTap()
    {
        PilotTable t = table!;
        GameController c = t.Controller;
        if (t.AdBreak is { Shown: ShownAdvert.Interstitial, BtnClose: Button close })
        {
            return tapPoint(close);
        }
        if (t.Purchase is { IsShow: true, IsBusy: false, PendingProductID: not null, BtnBuy: Button buy })
        {
            return tapPoint(buy);
        }
        if (t.LevelUp is { IsShow: true } levelUp && t.LevelUpController is { IsBusy: false })
        {
            Button? answer = options.Adverts ? levelUp.BtnX2Chips ?? levelUp.BtnClaim : levelUp.BtnClaim;
            return answer != null ? tapPoint(answer) : null;
        }
        if (t.MapController is { IsOpen: true, IsBusy: false } && t.Map.IsShow)
        {
            return mapTap(t);
        }
        if (t.Shop.IsShow && t.ShopController is { IsBusy: false })
        {
            return shopTap(t);
        }
        if (t.FreeChips.IsShow && t.FreeChipsController is { IsBusy: false })
        {
            Button? answer = options.Adverts ? t.FreeChips.BtnWatch ?? t.FreeChips.BtnClose : t.FreeChips.BtnClose;
            return answer != null ? tapPoint(answer) : null;
        }
        if (t.KnownPanelUp)
        {
            return null;
        }
        if (c.AskInsurePanel.IsShow)
        {
            return tapPoint(c.AskInsurePanel.BtnDont);
        }
        if (c.PlayerOpsPanel.IsShow)
        {
            return decisionTap(t);
        }
        if (RoundsSettled >= rounds || c.PendingCommand != null)
        {
            return null;
        }
        return betTap(t);
    }

    // The stake placed again is dealt while it suits the money, else cleared; an empty stake gets a
    // chip, or the shop when the money does not cover the smallest one.
    private Vector2? betTap(PilotTable t)
    {
        GameController c = t.Controller;
        long money = t.Player.Money;
        long stake = c.MainBetPanel.GetShowedBet();
        if (stake > 0)
        {
            if (tapPoint(c.MainBetOpsPanel.BtnDeal) is not Vector2 deal)
            {
                return null;
            }
            if (options.GrowStakes && !StakeChoice.Keeps(stakeChosenAt, money)
                && tapPoint(c.MainBetOpsPanel.BtnClear) is Vector2 clear)
            {
                return clear;
            }
            return deal;
        }
        if (!t.UIState.IsChipClickable.Value)
        {
            return null;
        }
        if (money < t.SmallestChip)
        {
            Vector2? shop = tapPoint(c.HudPanel.BtnShop);
            if (shop != null)
            {
                shortages++;
            }
            return shop;
        }
        Vector2? chip = chipTap(money);
        if (chip != null)
        {
            stakeChosenAt = money;
        }
        return chip;
    }

    // The smallest pack through the purchase dialog; with adverts on, every second shortage the
    // shop's close button instead, which hands over to the free-chips offer (when its advert pays for
    // the smallest chip; a game without adverts offers none).
    private Vector2? shopTap(PilotTable t)
    {
        bool advert = options.Adverts && t.Shop.BtnWatchAD != null && shortages % 2 == 0 && Const.WATCH_AD_BONUS >= t.SmallestChip;
        Button? answer = advert ? t.Shop.BtnClose : smallestPack?.BtnBuy;
        return answer != null ? tapPoint(answer) : null;
    }

    // The casino a level-up has just unlocked, once its lock is broken; any other opening is closed.
    private Vector2? mapTap(PilotTable t)
    {
        if (unlockedCasino != null && t.Map.FindPanel(unlockedCasino) is CasinoPanel { IsLocked: false, CasinoPanelButton: CasinoPanelButton card })
        {
            Vector2? point = tapPoint(card);
            if (point != null)
            {
                unlockedCasino = null;
            }
            return point;
        }
        unlockedCasino = null;
        return t.Map.BtnClose != null ? tapPoint(t.Map.BtnClose) : null;
    }

    // The advised button first; when the panel is still up for the same decision after that tap (a
    // double or split the money did not cover), the hand is played on with Hit or Stand.
    private Vector2? decisionTap(PilotTable t)
    {
        if (decisionsSeen == 0)
        {
            return null;
        }
        PlayerOpsPanel ops = t.Controller.PlayerOpsPanel;
        Button? advised = decisionAnswered == decisionsSeen ? null : decision.Hint switch
        {
            PlayerOpsType.STAND => ops.BtnStand,
            PlayerOpsType.DOUBLE => ops.BtnDouble,
            PlayerOpsType.SPLIT => ops.BtnSplit,
            PlayerOpsType.HIT => ops.BtnHit,
            PlayerOpsType.SURRENDER => ops.BtnSurrender,
            _ => null,
        };
        Vector2? point = advised != null ? tapPoint(advised) : null;
        if (point == null)
        {
            Button fallback = t.Hands.GetHandCompareSum(decision.FocusedHandType) < 17 ? ops.BtnHit : ops.BtnStand;
            point = tapPoint(fallback);
        }
        if (point != null)
        {
            decisionAnswered = decisionsSeen;
        }
        return point;
    }

    /// <summary>
    /// The tray chip a tap on its centre would reach that suits the money: the largest in view worth at
    /// most <see cref="StakeChoice.Target"/>, else the smallest in view (always the smallest when stakes do not grow).
    /// </summary>
    private Vector2? chipTap(long money)
    {
        ChipContainer? tray = table!.Tray;
        if (tray == null || scene!.MainCamera is not Camera camera)
        {
            return null;
        }
        long target = options.GrowStakes ? StakeChoice.Target(money) : 0;
        IReadOnlyList<Chip> chips = tray.Chips;
        Vector2? chosen = null;
        for (int i = 0; i < chips.Count; i++)
        {
            if (chosen != null && chips[i].Value > target)
            {
                break;
            }
            if (reachable(chips[i], camera) is Vector2 point)
            {
                chosen = point;
            }
        }
        return chosen;
    }

    private Vector2? reachable(Chip chip, Camera camera)
    {
        Node node = chip.Node;
        if (!node.ActiveInHierarchy)
        {
            return null;
        }
        Vector3 p = camera.WorldToScreenPoint(node.Position);
        var point = new Vector2(p.X, p.Y);
        ScreenInfo screen = host.Screen;
        bool onScreen = p.Z > 0f && point.X >= 0f && point.Y >= 0f && point.X < screen.Width && point.Y < screen.Height;
        return onScreen
            && scene!.Physics.Raycast(camera.ScreenPointToRay(point), chipRayLength, ChipTrayResources.ClickableChipLayer, out RaycastHit hit)
            && hit.Node.GetComponentInParent<Chip>() == chip
            ? point
            : null;
    }

    private static Vector2? tapPoint(Button button) => TapTarget.TryGetCentre(button, out Vector2 centre) ? centre : null;

    /// <summary>True when a pop-up the pilot does not answer has held the back-key stack for a while.</summary>
    private bool closeStrayPanel()
    {
        PilotTable t = table!;
        if (t.BackKeyStack.Count == 0 || t.KnownPanelUp)
        {
            stray = 0;
            return false;
        }
        if (++stray < strayFrames)
        {
            return false;
        }
        stray = 0;
        Log.Warning("[AutoplayPilot] Step: A pop-up the autoplay does not answer is open; it closes it with the back key.");
        return true;
    }

    private bool isIdle()
    {
        PilotTable t = table!;
        GameController c = t.Controller;
        return c.PendingCommand == null && !c.IsShowingBonus && t.BackKeyStack.Count == 0 && !t.KnownPanelUp
            && unlockedCasino == null && !c.AskInsurePanel.IsShow && !c.PlayerOpsPanel.IsShow;
    }

    // The table scene's objects, found again whenever the host shows another scene.
    private bool attach()
    {
        if (scene == host.Scene)
        {
            return table != null;
        }
        detach();
        scene = host.Scene;
        table = PilotTable.Find(scene);
        if (table == null)
        {
            return false;
        }
        smallestPack = findSmallestPack(table);
        decisionListener = table.Registry.RegisterEvent<ShowPlayerOpsEndEvt>(e =>
        {
            decision = e;
            decisionsSeen++;
        });
        unlockListener = table.Registry.RegisterEvent<UnlockCasinoEndEvt>(e => unlockedCasino = e.CasinoName);
        return true;
    }

    private static ShopItem? findSmallestPack(PilotTable t)
    {
        ShopItem? smallest = null;
        long smallestMoney = long.MaxValue;
        IReadOnlyList<ShopItem> items = t.Shop.ShopItems;
        for (int i = 0; i < items.Count; i++)
        {
            if (t.Products.ProductItemMap.TryGetValue(items[i].ProductID, out ProductItem? item) && item.Money < smallestMoney)
            {
                smallest = items[i];
                smallestMoney = item.Money;
            }
        }
        return smallest;
    }

    private void detach()
    {
        decisionListener?.UnRegister();
        decisionListener = null;
        unlockListener?.UnRegister();
        unlockListener = null;
        table = null;
        smallestPack = null;
    }
}
