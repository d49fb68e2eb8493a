using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels.AdBreak;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Autoplay;

/// <summary>
/// Plays rounds the way a player does, by tapping what the screen offers: the smallest tray chip on
/// an empty stake, Deal, the advisor's button on each decision (Hit or Stand when the advised double
/// or split can not be paid), Don't on the insurance question, Claim on the level-up panel, and the
/// close button of an advert break between rounds. A tap is
/// a pointer press fed into the host's input on one frame and its release on the next, so it reaches
/// the controls exactly as a mouse click would; nothing is sent to the game directly.
/// </summary>
public sealed class AutoplayPilot : IDisposable
{
    /// <summary>Frames to leave the table after a tap before looking at it again.</summary>
    private const int settleFrames = 6;

    /// <summary>Quiet frames after the last round before the run counts as finished.</summary>
    private const int quietFrames = 30;

    private const float chipRayLength = 100f;

    private readonly GameHost host;
    private readonly int rounds;
    private Scene? scene;
    private GameController? controller;
    private LevelUpPanel? levelUpPanel;
    private AdBreakPanel? adBreak;
    private ChipContainer? tray;
    private IUIStateModel? uiState;
    private IHandSystem? hands;
    private IUnRegister? decisionListener;
    private ShowPlayerOpsEndEvt decision;
    private int decisionsSeen;
    private int decisionAnswered = -1;
    private bool holding;
    private int wait;
    private int quiet;

    /// <param name="host">The host whose input the taps are fed into.</param>
    /// <param name="rounds">Rounds to deal; once they are settled the pilot only answers the panels still open.</param>
    public AutoplayPilot(GameHost host, int rounds)
    {
        this.host = host;
        this.rounds = rounds;
    }

    /// <summary>Rounds settled on the table so far.</summary>
    public int RoundsSettled => controller?.RoundsSettled ?? 0;

    /// <summary>The rounds are settled, every panel they opened is answered and nothing is animating towards a next step.</summary>
    public bool Finished { get; private set; }

    /// <summary>Call once after each frame of the host: looks at the table and feeds the next pointer change.</summary>
    public void Step()
    {
        if (!attach())
        {
            return;
        }
        InputState input = host.Input;
        if (holding)
        {
            input.FeedPointerButton(false);
            holding = false;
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
            input.FeedPointerPosition(point);
            input.FeedPointerButton(true);
            holding = true;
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
        GameController c = controller!;
        if (adBreak is { Shown: ShownAdvert.Interstitial, BtnClose: Button close })
        {
            return tapPoint(close);
        }
        if (levelUpPanel is { IsShow: true, BtnClaim: Button claim } && tapPoint(claim) is Vector2 claimPoint)
        {
            return claimPoint;
        }
        if (c.AskInsurePanel.IsShow)
        {
            return tapPoint(c.AskInsurePanel.BtnDont);
        }
        if (c.PlayerOpsPanel.IsShow)
        {
            return decisionTap(c);
        }
        if (RoundsSettled >= rounds || c.PendingCommand != null)
        {
            return null;
        }
        if (tapPoint(c.MainBetOpsPanel.BtnDeal) is Vector2 deal)
        {
            return deal;
        }
        return c.MainBetPanel.GetShowedBet() == 0 && uiState!.IsChipClickable.Value ? chipTap() : null;
    }

    // The advised button first; when the panel is still up for the same decision after that tap (a
    // double or split the money did not cover), the hand is played on with Hit or Stand.
    private Vector2? decisionTap(GameController c)
    {
        if (decisionsSeen == 0)
        {
            return null;
        }
        Button? advised = decisionAnswered == decisionsSeen ? null : decision.Hint switch
        {
            PlayerOpsType.STAND => c.PlayerOpsPanel.BtnStand,
            PlayerOpsType.DOUBLE => c.PlayerOpsPanel.BtnDouble,
            PlayerOpsType.SPLIT => c.PlayerOpsPanel.BtnSplit,
            PlayerOpsType.HIT => c.PlayerOpsPanel.BtnHit,
            _ => null,
        };
        Vector2? point = advised != null ? tapPoint(advised) : null;
        if (point == null)
        {
            Button fallback = hands!.GetHandCompareSum(decision.FocusedHandType) < 17 ? c.PlayerOpsPanel.BtnHit : c.PlayerOpsPanel.BtnStand;
            point = tapPoint(fallback);
        }
        if (point != null)
        {
            decisionAnswered = decisionsSeen;
        }
        return point;
    }

    /// <summary>The smallest chip of the tray that a tap on its centre would reach.</summary>
    private Vector2? chipTap()
    {
        if (tray == null || scene!.MainCamera is not Camera camera)
        {
            return null;
        }
        IReadOnlyList<Chip> chips = tray.Chips;
        ScreenInfo screen = host.Screen;
        for (int i = 0; i < chips.Count; i++)
        {
            Node node = chips[i].Node;
            if (!node.ActiveInHierarchy)
            {
                continue;
            }
            Vector3 p = camera.WorldToScreenPoint(node.Position);
            var point = new Vector2(p.X, p.Y);
            if (p.Z > 0f && point.X >= 0f && point.Y >= 0f && point.X < screen.Width && point.Y < screen.Height
                && scene.Physics.Raycast(camera.ScreenPointToRay(point), chipRayLength, ChipTrayResources.ClickableChipLayer, out RaycastHit hit)
                && hit.Node.GetComponentInParent<Chip>() == chips[i])
            {
                return point;
            }
        }
        return null;
    }

    private static Vector2? tapPoint(Button button) => TapTarget.TryGetCentre(button, out Vector2 centre) ? centre : null;

    private bool isIdle()
    {
        GameController c = controller!;
        return c.PendingCommand == null && !c.IsShowingBonus && levelUpPanel is not { IsShow: true }
            && adBreak is not { Shown: not ShownAdvert.None }
            && !c.AskInsurePanel.IsShow && !c.PlayerOpsPanel.IsShow;
    }

    // The table scene's objects, found again whenever the host shows another scene.
    private bool attach()
    {
        if (scene == host.Scene)
        {
            return controller != null;
        }
        detach();
        scene = host.Scene;
        controller = scene.FindComponent<GameController>();
        if (controller == null)
        {
            return false;
        }
        levelUpPanel = scene.FindComponent<LevelUpPanel>();
        adBreak = scene.FindComponent<AdBreakPanel>();
        tray = scene.FindComponent<ChipContainer>();
        IArchitecture registry = controller.Context.Registry;
        uiState = registry.GetModel<IUIStateModel>();
        hands = registry.GetSystem<IHandSystem>();
        decisionListener = registry.RegisterEvent<ShowPlayerOpsEndEvt>(e =>
        {
            decision = e;
            decisionsSeen++;
        });
        return true;
    }

    private void detach()
    {
        decisionListener?.UnRegister();
        decisionListener = null;
        controller = null;
        levelUpPanel = null;
        adBreak = null;
        tray = null;
    }
}
