/*
 * Runs the blackjack logic without animations or panels by turning each end event into the next
 * command. Event handlers mostly just record what is due: a follow-up command in one slot, or a
 * question for the policy in a pending field. Pump then works through these until nothing is left,
 * and it runs after each command sent through Send, at the start of PlayRound and after the bet is
 * placed. This keeps the chain a loop instead of commands nested inside event handlers.
 * RegisterChain holds the whole mapping from events to follow-ups, and Dispose takes those
 * registrations back.
 */
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Driver;

/// <summary>
/// Plays the table without a window: stands in for the scene controller and the panels. Each round
/// event's follow-up command is sent as soon as the command that sent the event has returned (where
/// the game would wait for the animation), and every panel is answered by the policy.
/// </summary>
public sealed class TableDriver : IDisposable
{
    // The registry's class rather than its interface: every send is then a plain generic call, not a
    // generic virtual one resolved at run time.
    private readonly Architecture architecture;
    private readonly ITablePolicy policy;
    private readonly List<IUnRegister> handles = new();
    private readonly BettingTable table;
    private readonly IHandSystem hands;
    /// <summary>
    /// The one follow-up command waiting to be sent; Then fills it and Pump empties it.
    /// </summary>
    private ICommand? next;
    /// <summary>
    /// The decision the policy still has to make, kept with its event because the answer needs the
    /// hand, the panel type and the hint.
    /// </summary>
    private ShowPlayerOpsEndEvt? pendingDecision;
    /// <summary>
    /// How often the current decision has been put back for lack of money. The policy receives it,
    /// so it can choose differently on a repeat; it returns to 0 once a choice is carried out.
    /// </summary>
    private int decisionAttempt;
    private bool insurancePending;
    /// <summary>
    /// The same count for the insurance question, reset when insurance is declined or bought.
    /// </summary>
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
        // Registration comes last because the handlers use the models and systems assigned above.
        RegisterChain();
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
    public void Start() => BuildShoe();

    /// <summary>One betting phase and everything it sets off, until the table waits for the player again.</summary>
    public void PlayRound()
    {
        // Settles whatever is still pending before the policy bets.
        Pump();
        DealChoice choice = policy.PlaceBet(table);
        // Placing the bet may itself have raised events, such as a request for the shop, and these
        // are answered before the bet is read.
        Pump();
        if (choice == DealChoice.None || Player.Bet <= 0)
        {
            return;
        }
        if (choice == DealChoice.AutoDeal)
        {
            UIState.IsAutoDeal.Value = true;
        }
        Send(new DecideBetCmd());
    }

    public void Dispose()
    {
        foreach (IUnRegister handle in handles)
        {
            handle.UnRegister();
        }
        handles.Clear();
    }

    /// <summary>
    /// Sends a command from outside the chain and plays out all its consequences before returning.
    /// Code inside the chain calls the architecture directly or uses Then, since Pump is already
    /// looping there.
    /// </summary>
    internal void Send(ICommand command)
    {
        architecture.SendCommand(command);
        Pump();
    }

    internal void OpenShopByButton()
    {
        architecture.SendEvent(new ShowShopPanelEvt());
        Pump();
    }

    /// <summary>
    /// Handles one item per pass and then looks again from the top, because each answer can raise
    /// new events. The order matters: a queued command goes before any question, and the shop goes
    /// before a decision or insurance, so a player short of money visits the shop before being
    /// asked again.
    /// </summary>
    private void Pump()
    {
        while (true)
        {
            if (next != null)
            {
                ICommand command = next;
                // The slot is emptied before sending, since handlers that run during the send may
                // fill it with the next command; clearing it afterwards would lose that command.
                // The pending fields below are cleared first for the same reason.
                next = null;
                architecture.SendCommand(command);
            }
            else if (shopPending)
            {
                shopPending = false;
                AnswerShop();
            }
            else if (pendingDecision is { } decision)
            {
                pendingDecision = null;
                AnswerDecision(decision);
            }
            else if (insurancePending)
            {
                insurancePending = false;
                AnswerInsurance();
            }
            else if (pendingLevelUp is { } levelUp)
            {
                pendingLevelUp = null;
                AnswerLevelUp(levelUp);
            }
            else if (pendingUnlock is { } unlocked)
            {
                pendingUnlock = null;
                AnswerUnlock(unlocked);
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>
    /// Queues the follow-up without sending it, so the command that raised the event can finish
    /// first. Null means the chain has no next step. If a command is already waiting, the overlap
    /// is counted and the newer command replaces it.
    /// </summary>
    private void Then(ICommand? command)
    {
        if (command == null)
        {
            return;
        }
        if (next != null)
        {
            ChainOverlaps++;
        }
        next = command;
    }

    /// <summary>
    /// Asks the policy and carries out its choice. Doubling and splitting need both a panel that
    /// offers them and enough money: a choice the panel lacks throws, while a shortage of money
    /// keeps the decision open.
    /// </summary>
    private void AnswerDecision(ShowPlayerOpsEndEvt e)
    {
        HandType hand = e.FocusedHandType;
        int compare = hands.GetHandCompareSum(hand);
        PlayerOpsType choice = policy.Decide(new DecisionRequest(hand, e.OpsPanelType, e.Hint, compare, decisionAttempt));
        switch (choice)
        {
            case PlayerOpsType.HIT:
                decisionAttempt = 0;
                architecture.SendCommand(new PlayerHitCmd(hand));
                break;
            case PlayerOpsType.STAND:
                decisionAttempt = 0;
                architecture.SendCommand(new PlayerStandCmd(hand));
                break;
            // The guard makes a double on a STAND_OR_HIT panel fall through to the default case,
            // which throws. Split is guarded likewise and needs the FULL panel.
            case PlayerOpsType.DOUBLE when e.OpsPanelType != OpsPanelType.STAND_OR_HIT:
                if (architecture.SendQuery(new CheckMoneyCanDoubleQuery(hand)))
                {
                    decisionAttempt = 0;
                    architecture.SendCommand(new PlayerDoubleCmd(hand));
                }
                else
                {
                    StayOnDecision(e);
                }
                break;
            case PlayerOpsType.SPLIT when e.OpsPanelType == OpsPanelType.FULL:
                if (architecture.SendQuery(new CheckMoneyCanSplitQuery()))
                {
                    decisionAttempt = 0;
                    architecture.SendCommand(new PlayerSplitCmd());
                }
                else
                {
                    StayOnDecision(e);
                }
                break;
            default:
                throw new InvalidOperationException($"The policy chose {choice}, which the {e.OpsPanelType} panel does not offer.");
        }
    }

    // The panel stays up after a shortage; the shop opens over it.
    private void StayOnDecision(ShowPlayerOpsEndEvt e)
    {
        // The raised count tells the policy that its last choice could not be paid for. A policy
        // that repeats an unaffordable choice without gaining money would keep Pump looping.
        decisionAttempt++;
        pendingDecision = e;
        architecture.SendCommand(new LackMoneyCmd());
    }

    /// <summary>
    /// Declining goes straight to the dealer's blackjack check; buying reaches the same check
    /// through BuyInsureEndEvt. On a shortage the question is queued again with a higher attempt
    /// number, as with decisions.
    /// </summary>
    private void AnswerInsurance()
    {
        if (!policy.Insure(insuranceAttempt))
        {
            insuranceAttempt = 0;
            architecture.SendCommand(new CheckDealerBJCmd());
            return;
        }
        if (architecture.SendQuery(new CheckMoneyCanInsureQuery()))
        {
            insuranceAttempt = 0;
            architecture.SendCommand(new BuyInsureCmd());
            return;
        }
        insuranceAttempt++;
        insurancePending = true;
        architecture.SendCommand(new LackMoneyCmd());
    }

    private void AnswerShop()
    {
        switch (policy.AnswerShop())
        {
            case ShopAnswer.WatchAdToTheEnd:
                architecture.SendCommand(new WatchFreeADEndCmd(true));
                break;
            case ShopAnswer.CloseAdEarly:
                architecture.SendCommand(new WatchFreeADEndCmd(false));
                break;
            // Closing the shop without an advert makes the chips clickable again. After an advert,
            // WatchFreeADEndEvt does that.
            default:
                UIState.IsChipClickable.Value = true;
                break;
        }
    }

    private void AnswerLevelUp(ShowLvlUpPanelEndEvt e)
    {
        switch (policy.AnswerLevelUp(e))
        {
            case LevelUpAnswer.WatchAdToTheEnd:
                // The panel itself credits the difference to the larger bonus.
                Player.AddMoney(e.ADExtraBonus - e.Bonus);
                // Only the difference is credited here: with a bonus of 100 and an advert bonus of
                // 300, 200 is added. The event reports that amount to listeners, and the command
                // below carries the full 300.
                Player.SaveMoney();
                LevelUpExtraCredited?.Invoke(e.ADExtraBonus - e.Bonus);
                architecture.SendCommand(new ShowLvlUpBonusCmd(e.ADExtraBonus, e.UnlockedCasino));
                break;
            default:
                architecture.SendCommand(new ShowLvlUpBonusCmd(e.Bonus, e.UnlockedCasino));
                break;
        }
    }

    private void AnswerUnlock(string casinoName)
    {
        if (policy.MoveToUnlockedCasino(casinoName))
        {
            architecture.SendCommand(new ChangeCasinoCmd(casinoName));
        }
        else
        {
            // Staying put ends the unlock sequence, so the chips that UnlockCasinoEndEvt locked
            // are released.
            UIState.IsChipClickable.Value = true;
        }
    }

    /// <summary>Money the level-up panel credited on its own, after its advert.</summary>
    public event Action<long>? LevelUpExtraCredited;

    /// <summary>A new shoe was built, as the shoe presentation does when the table is shown or redressed.</summary>
    public event Action? ShoeBuilt;

    private void BuildShoe()
    {
        Deck.ResetCardDatas();
        ShoeBuilt?.Invoke();
    }

    /// <summary>
    /// Keeps every registration's handle so that Dispose can undo it.
    /// </summary>
    private void On<T>(Action<T> handler) => handles.Add(architecture.RegisterEvent(handler));

    private void RegisterChain()
    {
        On<DecideBetEndEvt>(_ =>
        {
            if (!LuckyGames)
            {
                // Cleared while the bet decision is still ending, so the flag is already false
                // when Pump sends the initial deal.
                Lucky.IsLuckyGame = false;
            }
            Then(new InitialDealCmd());
        });
        On<AutoDealEndEvt>(_ =>
        {
            // Without automatic dealing nothing is queued, the pump runs dry and PlayRound
            // returns.
            if (UIState.IsAutoDeal.Value)
            {
                Then(new DecideBetCmd());
            }
        });
        On<ClearBetEvt>(_ => UIState.IsZoomIn.Value = false);
        On<InitialDealEndEvt>(_ => Then(new CheckNeedInsureCmd()));
        On<AskInsureEvt>(_ => insurancePending = true);
        On<BuyInsureEndEvt>(_ => Then(new CheckDealerBJCmd()));
        // The insurance is settled first where the event asks for it; both branches lead to the
        // player's blackjack check with the same dealer result.
        On<CheckDealerBJEndEvt>(e => Then(e.NeedToVerifyInsure
            ? new VerifyInsureCmd(e.IsDealerBJ)
            : new CheckPlayerBJCmd(e.IsDealerBJ)));
        On<VerifyInsureEndEvt>(e => Then(new CheckPlayerBJCmd(e.IsDealerBJ)));
        On<RevealAndGameOverEndEvt>(e => Then(new GameOverCmd(e.GameResult)));
        On<ShowPlayerOpsEndEvt>(e => pendingDecision = e);
        // The logic itself names the next step in AfterAnimCommand here, and null leaves the chain
        // without a follow-up.
        On<PlayerHitEndEvt>(e => Then(e.AfterAnimCommand));
        On<PlayerDoubleEndEvt>(e => Then(e.AfterAnimCommand));
        On<PlayerStandEndEvt>(e => Then(e.AfterAnimCommand));
        On<PlayerSplitEndEvt>(_ => Then(new CheckHand21Cmd(HandType.PLAYER_LEFT)));
        On<AmendRightHandEndEvt>(_ => Then(new CheckHand21Cmd(HandType.PLAYER_RIGHT)));
        On<DealerHitEndEvt>(e => Then(e.AfterAnimCommand));
        On<GameOverEndEvt>(_ => Then(new CheckLevelUpCmd()));
        On<SplitedGameOverEndEvt>(e => Then(e.AfterAnimCommand));
        On<ReshuffleEndEvt>(_ => Then(new RestartGameCmd()));
        On<RestartGameEvt>(_ =>
        {
            // A round counts only when the restart is announced, so one broken off by an exception
            // before that is not included.
            RoundsPlayed++;
            // Only automatic dealing is stopped by the limit; a round started by PlayRound is
            // still played. The policy is not asked once the limit is reached.
            if (UIState.IsAutoDeal.Value && (RoundsPlayed >= RoundLimit || !policy.KeepAutoDeal()))
            {
                UIState.IsAutoDeal.Value = false;
            }
        });
        On<ShowShopPanelEvt>(_ =>
        {
            UIState.IsChipClickable.Value = false;
            shopPending = true;
        });
        On<WatchFreeADEndEvt>(_ => UIState.IsChipClickable.Value = true);
        On<ShowLvlUpPanelEndEvt>(e => pendingLevelUp = e);
        On<ShowLvlUpBonusEndEvt>(e =>
        {
            // An empty casino name means the level brought no new casino, so the table is released
            // at once; otherwise the unlock continues the chain.
            if (e.UnlockedCasino.Length == 0)
            {
                UIState.IsChipClickable.Value = true;
            }
            else
            {
                Then(new UnlockCasinoCmd(e.UnlockedCasino));
            }
        });
        On<UnlockCasinoEndEvt>(e =>
        {
            UIState.IsChipClickable.Value = false;
            pendingUnlock = e.CasinoName;
        });
        On<ChangeCasinoEndEvt>(_ =>
        {
            // Behind the curtain: the shoe is rebuilt, then the table's flags start afresh.
            Then(new ResetMainDeckCmd());
            // Then only queues its command, so these flags are reset before ResetMainDeckCmd is
            // sent and the shoe is rebuilt.
            UIState.ResetDatas();
            UIState.IsZoomIn.Value = false;
            UIState.IsChipClickable.Value = true;
        });
        On<ResetMainDeckEvt>(_ => BuildShoe());
        On<PreResetGameEndEvt>(_ => Then(new PostResetGameCmd()));
        On<PostResetGameEvt>(e =>
        {
            // Questions left from the abandoned game are dropped, or Pump would put them to the
            // policy after the reset.
            pendingDecision = null;
            insurancePending = false;
            pendingLevelUp = null;
            pendingUnlock = null;
            architecture.SendCommand(new ChangeCasinoCmd(e.CasinoName));
        });
    }
}
