using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Sim.Driver;

/// <summary>
/// Plays the table without a window: stands in for the scene controller and the panels. Each round
/// event's follow-up command, as <see cref="RoundChain"/> gives it, is sent as soon as the command that
/// sent the event has returned (where the game would wait for the animation), and every panel is
/// answered by the policy.
/// </summary>
public sealed class TableDriver : IRoundPresenter, IDisposable
{
    // The registry's class rather than its interface: every send is then a plain generic call, not a
    // generic virtual one resolved at run time.
    private readonly Architecture architecture;
    private readonly ITablePolicy policy;
    private readonly UnRegisterList handles = new();
    private readonly BettingTable table;
    private readonly IHandSystem hands;
    private readonly RoundChain chain;
    private ICommand? next;
    private ShowPlayerOpsEndEvt? pendingDecision;
    private int decisionAttempt;
    private bool insurancePending;
    private int insuranceAttempt;
    private bool shopPending;
    private ShowLvlUpPanelEndEvt? pendingLevelUp;
    private string? pendingUnlock;

    public TableDriver(Architecture architecture, ITablePolicy policy)
    {
        this.architecture = architecture;
        this.policy = policy;
        table = new BettingTable(this);
        Player = architecture.GetModel<IPlayerInfoModel>();
        Settings = architecture.GetModel<ISettingsModel>();
        UIState = architecture.GetModel<IUIStateModel>();
        Chips = architecture.GetSystem<IChipSystem>();
        Casinos = architecture.GetModel<ICasinoModel>();
        Deck = architecture.GetSystem<IDeckSystem>();
        hands = architecture.GetSystem<IHandSystem>();
        Lucky = architecture.GetSystem<IManipulateSystem>();
        chain = new RoundChain(architecture, UIState, architecture.GetSystem<ILocalizationSystem>());
        chain.Subscribe(this, handles);
    }

    /// <summary>False forces every round to be an ordinary one.</summary>
    public bool LuckyGames { get; set; } = true;

    /// <summary>Times the chain was asked to send a command while another was still waiting; always 0.</summary>
    public int ChainOverlaps { get; private set; }

    /// <summary>Rounds that reached their settlement and the start of the next round.</summary>
    public long RoundsPlayed { get; private set; }

    /// <summary>When set, automatic dealing stops once this many rounds have been played.</summary>
    public long RoundLimit { get; set; } = long.MaxValue;

    public IArchitecture Architecture => architecture;

    /// <summary>The betting controls, for a test or a policy that acts between rounds.</summary>
    public BettingTable Table => table;

    internal IPlayerInfoModel Player { get; }

    internal ISettingsModel Settings { get; }

    internal IUIStateModel UIState { get; }

    internal IChipSystem Chips { get; }

    internal ICasinoModel Casinos { get; }

    internal IDeckSystem Deck { get; }

    internal IManipulateSystem Lucky { get; }

    /// <summary>The table is shown: the shoe presentation builds the first shoe.</summary>
    public void Start() => buildShoe();

    /// <summary>One betting phase and everything it sets off, until the table waits for the player again.</summary>
    public void PlayRound()
    {
        pump();
        DealChoice choice = policy.PlaceBet(table);
        pump();
        if (choice == DealChoice.None || Player.Bet <= 0)
        {
            return;
        }
        if (choice == DealChoice.AutoDeal)
        {
            UIState.IsAutoDeal.Value = true;
        }
        Send(DecideBetCmd.Rent(architecture));
    }

    public void Dispose()
    {
        handles.UnRegisterAll();
    }

    internal void Send(ICommand command)
    {
        architecture.SendCommand(command);
        pump();
    }

    internal void OpenShopByButton()
    {
        architecture.SendEvent(new ShowShopPanelEvt());
        pump();
    }

    private void pump()
    {
        while (true)
        {
            if (next != null)
            {
                ICommand command = next;
                next = null;
                architecture.SendCommand(command);
            }
            else if (shopPending)
            {
                shopPending = false;
                answerShop();
            }
            else if (pendingDecision is { } decision)
            {
                pendingDecision = null;
                answerDecision(decision);
            }
            else if (insurancePending)
            {
                insurancePending = false;
                answerInsurance();
            }
            else if (pendingLevelUp is { } levelUp)
            {
                pendingLevelUp = null;
                answerLevelUp(levelUp);
            }
            else if (pendingUnlock is { } unlocked)
            {
                pendingUnlock = null;
                answerUnlock(unlocked);
            }
            else
            {
                return;
            }
        }
    }

    // No animation plays here, so a step due on completion is sent as soon as the command that sent
    // its event has returned; one due at once is sent from inside it, as the scene would.
    private void follow(ChainStep step)
    {
        if (step.Command is not { } command)
        {
            return;
        }
        if (step.Timing == ChainTiming.AtOnce)
        {
            architecture.SendCommand(command);
            return;
        }
        if (next != null)
        {
            ChainOverlaps++;
        }
        next = command;
    }

    private void answerDecision(ShowPlayerOpsEndEvt e)
    {
        HandType hand = e.FocusedHandType;
        int compare = hands.GetHandCompareSum(hand);
        int up = Math.Min(10, hands.GetHandCardData(HandType.DEALER, 0)?.Point ?? 10);
        var request = new DecisionRequest(hand, e.OpsPanelType, e.Hint, compare, decisionAttempt, hands.GetHandNonAceCardPoint(hand), up);
        PlayerOpsType choice = policy.Decide(request);
        switch (choice)
        {
            case PlayerOpsType.HIT:
                decisionAttempt = 0;
                architecture.SendCommand(PlayerHitCmd.Rent(architecture, hand));
                break;
            case PlayerOpsType.STAND:
                decisionAttempt = 0;
                architecture.SendCommand(PlayerStandCmd.Rent(architecture, hand));
                break;
            case PlayerOpsType.DOUBLE when e.OpsPanelType != OpsPanelType.STAND_OR_HIT:
                if (architecture.SendQuery(CheckMoneyCanDoubleQuery.Rent(architecture, hand)))
                {
                    decisionAttempt = 0;
                    architecture.SendCommand(PlayerDoubleCmd.Rent(architecture, hand));
                }
                else
                {
                    stayOnDecision(e);
                }
                break;
            case PlayerOpsType.SPLIT when e.OpsPanelType == OpsPanelType.FULL:
                if (architecture.SendQuery(CheckMoneyCanSplitQuery.Rent(architecture)))
                {
                    decisionAttempt = 0;
                    architecture.SendCommand(PlayerSplitCmd.Rent(architecture));
                }
                else
                {
                    stayOnDecision(e);
                }
                break;
            case PlayerOpsType.SURRENDER when e.CanSurrender:
                decisionAttempt = 0;
                architecture.SendCommand(PlayerSurrenderCmd.Rent(architecture));
                break;
            default:
                throw new InvalidOperationException($"The policy chose {choice}, which the {e.OpsPanelType} panel does not offer.");
        }
    }

    // The panel stays up after a shortage; the shop opens over it.
    private void stayOnDecision(ShowPlayerOpsEndEvt e)
    {
        decisionAttempt++;
        pendingDecision = e;
        architecture.SendCommand(new LackMoneyCmd());
    }

    private void answerInsurance()
    {
        if (!policy.Insure(insuranceAttempt))
        {
            insuranceAttempt = 0;
            architecture.SendCommand(CheckDealerBJCmd.Rent(architecture));
            return;
        }
        if (architecture.SendQuery(CheckMoneyCanInsureQuery.Rent(architecture)))
        {
            insuranceAttempt = 0;
            architecture.SendCommand(BuyInsureCmd.Rent(architecture));
            return;
        }
        insuranceAttempt++;
        insurancePending = true;
        architecture.SendCommand(new LackMoneyCmd());
    }

    private void answerShop()
    {
        switch (policy.AnswerShop())
        {
            case ShopAnswer.WatchAdToTheEnd:
                architecture.SendCommand(new WatchFreeADEndCmd(true));
                break;
            case ShopAnswer.CloseAdEarly:
                architecture.SendCommand(new WatchFreeADEndCmd(false));
                break;
            default:
                UIState.IsChipClickable.Value = true;
                break;
        }
    }

    private void answerLevelUp(ShowLvlUpPanelEndEvt e)
    {
        switch (policy.AnswerLevelUp(e))
        {
            case LevelUpAnswer.WatchAdToTheEnd:
                // The panel itself credits the difference to the larger bonus.
                Player.AddMoney(e.ADExtraBonus - e.Bonus);
                Player.SaveMoney();
                LevelUpExtraCredited?.Invoke(e.ADExtraBonus - e.Bonus);
                architecture.SendCommand(new ShowLvlUpBonusCmd(e.ADExtraBonus, e.UnlockedCasino));
                break;
            default:
                architecture.SendCommand(new ShowLvlUpBonusCmd(e.Bonus, e.UnlockedCasino));
                break;
        }
    }

    private void answerUnlock(string casinoName)
    {
        if (policy.MoveToUnlockedCasino(casinoName))
        {
            architecture.SendCommand(new ChangeCasinoCmd(casinoName));
        }
        else
        {
            UIState.IsChipClickable.Value = true;
        }
    }

    /// <summary>Money the level-up panel credited on its own, after its advert.</summary>
    public event Action<long>? LevelUpExtraCredited;

    /// <summary>A new shoe was built, as the shoe presentation does when the table is shown or redressed.</summary>
    public event Action? ShoeBuilt;

    private void buildShoe()
    {
        Deck.ResetCardDatas();
        ShoeBuilt?.Invoke();
    }

    void IRoundPresenter.Proceed(ChainStep step) => follow(step);

    // What the scene and the panels do besides following the chain: the table's flags, the panels'
    // questions and the round count.
    void IRoundPresenter.Present(in DecideBetEndEvt e, ChainStep step)
    {
        if (!LuckyGames)
        {
            Lucky.IsLuckyGame = false;
        }
        follow(step);
    }

    void IRoundPresenter.Present(in ClearBetEvt e) => UIState.IsZoomIn.Value = false;

    void IRoundPresenter.Present(in AskInsureEvt e) => insurancePending = true;

    void IRoundPresenter.Present(in ShowPlayerOpsEndEvt e) => pendingDecision = e;

    void IRoundPresenter.Present(in RestartGameEvt e)
    {
        RoundsPlayed++;
        if (UIState.IsAutoDeal.Value && (RoundsPlayed >= RoundLimit || !policy.KeepAutoDeal()))
        {
            UIState.IsAutoDeal.Value = false;
        }
    }

    void IRoundPresenter.Present(in ShowShopPanelEvt e)
    {
        UIState.IsChipClickable.Value = false;
        shopPending = true;
    }

    void IRoundPresenter.Present(in WatchFreeADEndEvt e, ChainStep step)
    {
        follow(step);
        UIState.IsChipClickable.Value = true;
    }

    void IRoundPresenter.Present(in ShowLvlUpPanelEndEvt e) => pendingLevelUp = e;

    void IRoundPresenter.Present(in ShowLvlUpBonusEndEvt e, ChainStep step)
    {
        // Without an unlock to show, the bonus ends the flow and the chips are free again.
        if (step.Command == null)
        {
            UIState.IsChipClickable.Value = true;
        }
        follow(step);
    }

    void IRoundPresenter.Present(in UnlockCasinoEndEvt e)
    {
        UIState.IsChipClickable.Value = false;
        pendingUnlock = e.CasinoName;
    }

    void IRoundPresenter.Present(in ChangeCasinoEndEvt e, ChainStep step)
    {
        // Behind the curtain: the shoe is rebuilt, then the table's flags start afresh.
        follow(step);
        UIState.ResetDatas();
        UIState.IsZoomIn.Value = false;
        UIState.IsChipClickable.Value = true;
    }

    void IRoundPresenter.Present(in ResetMainDeckEvt e) => buildShoe();

    void IRoundPresenter.Present(in PostResetGameEvt e, ChainStep step)
    {
        pendingDecision = null;
        insurancePending = false;
        pendingLevelUp = null;
        pendingUnlock = null;
        follow(step);
    }
}
