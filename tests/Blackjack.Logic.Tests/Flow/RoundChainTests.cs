/*
 * Checks RoundChain, which decides the command that follows each end event of a round and whether
 * it is sent at once or on completion. Two tables ask the chain directly through Next: one for
 * commands it chooses itself, one for commands it only passes on. A third test uses reflection to
 * compare the chain's subscriptions and answers with the overloads of IRoundPresenter.Present. New
 * events are covered there without a change, but their expected commands need a row in a table.
 */
using System.Reflection;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using Blackjack.Logic.Tests.Services;
using static Blackjack.Logic.Flow.ChainTiming;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Flow;

public class RoundChainTests
{
    /// <summary>
    /// Must equal the text the chain gets from the localisation system of the test game, letter for
    /// letter.
    /// </summary>
    private const string adUnavailable = "AD is unavailable now, please try again later.";

    // Every row of the chain table: the event, the state it arrives in, the command that follows and when.
    public static TheoryData<string, bool, Func<RoundChain, ChainStep>, string, ChainTiming> Rows => new()
    {
        { "stake confirmed", false, c => c.Next(new DecideBetEndEvt(900)), "InitialDealCmd()", OnCompletion },
        { "stake placed again, auto-deal still on", true, c => c.Next(new AutoDealEndEvt(100)), "DecideBetCmd()", OnCompletion },
        { "stake placed again, auto-deal switched off", false, c => c.Next(new AutoDealEndEvt(100)), "none", OnCompletion },
        { "opening deal", false, c => c.Next(default(InitialDealEndEvt)), "CheckNeedInsureCmd()", OnCompletion },
        { "insurance bought", false, c => c.Next(new BuyInsureEndEvt(50, 850)), "CheckDealerBJCmd()", OnCompletion },
        { "peek, insurance to settle", false, c => c.Next(new CheckDealerBJEndEvt(true, true, true)), "VerifyInsureCmd(IsDealerBJ=True)", OnCompletion },
        { "peek, no insurance", false, c => c.Next(new CheckDealerBJEndEvt(false, true, false)), "CheckPlayerBJCmd(IsDealerBJ=False)", OnCompletion },
        { "insurance settled", false, c => c.Next(new VerifyInsureEndEvt(false, 0, 850)), "CheckPlayerBJCmd(IsDealerBJ=False)", OnCompletion },
        { "natural revealed", false, c => c.Next(new RevealAndGameOverEndEvt("BJ", GameResult.BJ_WIN)), "GameOverCmd(GameResult=BJ_WIN)", OnCompletion },
        { "split", false, c => c.Next(default(PlayerSplitEndEvt)), "CheckHand21Cmd(HandType=PLAYER_LEFT)", OnCompletion },
        { "right hand's second card", false, c => c.Next(default(AmendRightHandEndEvt)), "CheckHand21Cmd(HandType=PLAYER_RIGHT)", OnCompletion },
        { "round settled", false, c => c.Next(default(GameOverEndEvt)), "CheckLevelUpCmd()", OnCompletion },
        { "shoe renewed", false, c => c.Next(new ReshuffleEndEvt()), "RestartGameCmd()", OnCompletion },
        { "casino changed", false, c => c.Next(default(ChangeCasinoEndEvt)), "ResetMainDeckCmd()", OnCompletion },
        { "advert watched", false, c => c.Next(new WatchFreeADEndEvt(true, 2000, 3000)), "none", AtOnce },
        { "advert failed", false, c => c.Next(new WatchFreeADEndEvt(false, 2000, 1000)), $"ShowToastCmd(Text={adUnavailable})", AtOnce },
        { "purchase failed", false, c => c.Next(new BuyProductFailEvt(PurchaseFailureReason.UserCancelled, "Cancelled")), "ShowToastCmd(Text=Cancelled)", AtOnce },
        { "level-up bonus, nothing unlocked", false, c => c.Next(new ShowLvlUpBonusEndEvt(500, 1500, "")), "none", OnCompletion },
        { "level-up bonus, casino unlocked", false, c => c.Next(new ShowLvlUpBonusEndEvt(500, 1500, "London")), "UnlockCasinoCmd(CasinoName=London)", OnCompletion },
        { "reset confirmed", false, c => c.Next(new PreResetGameEndEvt()), "PostResetGameCmd()", OnCompletion },
        { "reset done", false, c => c.Next(new PostResetGameEvt(1, 0, 10_000, "Monte Carlo")), "ChangeCasinoCmd(CasinoName=Monte Carlo)", AtOnce },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachEventIsFollowedByItsCommand(string row, bool isAutoDeal, Func<RoundChain, ChainStep> ask, string command, ChainTiming timing)
    {
        (RoundChain chain, IUIStateModel uiState) = newChain();
        // Set before asking, because the chain looks at the flag when the event arrives: the two
        // rows for a stake placed again differ in this flag alone.
        uiState.IsAutoDeal.Value = isAutoDeal;

        ChainStep step = ask(chain);

        // Commands are compared by their description, which covers both type and arguments. The
        // row's name goes into the message, so a failure tells which event broke.
        Assert.True(command == describe(step.Command), $"{row}: {describe(step.Command)}");
        Assert.True(timing == step.Timing, $"{row}: {step.Timing}");
    }

    // The logic decided these when it sent the event; the chain passes them on untouched.
    public static TheoryData<string, Func<RoundChain, ICommand?, ChainStep>, bool> Passed => new()
    {
        { "hit", (c, next) => c.Next(new PlayerHitEndEvt(null!, null, HandType.PLAYER_MAIN, 2, "15", next!)), false },
        { "double", (c, next) => c.Next(new PlayerDoubleEndEvt(200, 800, null!, HandType.PLAYER_MAIN, null, "19", next!)), false },
        { "stand", (c, next) => c.Next(new PlayerStandEndEvt(HandType.PLAYER_MAIN, "18", next)), true },
        { "dealer drew", (c, next) => c.Next(new DealerHitEndEvt("17", [], -1, null, [], "17", next)), true },
        { "split hand settled", (c, next) => c.Next(new SplitedGameOverEndEvt(HandType.PLAYER_RIGHT, GameResult.WIN, 0, 0, 1, 0, next!)), false },
    };

    [Theory]
    [MemberData(nameof(Passed))]
    public void TheCommandTheLogicPutInTheEventIsSentAsItIs(string row, Func<RoundChain, ICommand?, ChainStep> ask, bool mayBeNone)
    {
        (RoundChain chain, _) = newChain();
        // Any command will do, since the chain must not look into it. DealerHitCmd would not be
        // the natural follower of most rows, which shows that nothing is substituted.
        var next = new DealerHitCmd(HandType.PLAYER_LEFT);

        ChainStep step = ask(chain, next);

        // Compared by reference: an equal command built anew would fail.
        Assert.Same(next, step.Command);
        Assert.True(step.Timing == OnCompletion, row);
        // Only the stand, dealer and similar rows marked true may carry no command; the chain must
        // then answer with none and not invent one.
        if (mayBeNone)
        {
            Assert.Null(ask(chain, null).Command);
        }
    }

    // A step added to the presenter but not to the chain's subscriptions would never reach the table
    // or the simulator; one answered by the chain but not presented would be dropped.
    [Fact]
    public void EveryEventOfThePresenterIsSubscribedAndEveryAnsweredOneIsHandedItsAnswer()
    {
        GameRoot game = ServicesGame.Create();
        var chain = new RoundChain(game, game.GetModel<IUIStateModel>(), game.GetSystem<ILocalizationSystem>());
        // The proxy implements the whole interface at run time and sends every call to
        // RecordingPresenter.Invoke, so a new Present overload needs no change here.
        IRoundPresenter presenter = DispatchProxy.Create<IRoundPresenter, RecordingPresenter>();
        chain.Subscribe(presenter, new UnRegisterList());
        // SendEvent is generic and the event types are known only at run time, so the method is
        // closed over each type in the loop.
        MethodInfo send = typeof(IArchitecture).GetMethod(nameof(IArchitecture.SendEvent))!;
        List<MethodInfo> presents = typeof(IRoundPresenter).GetMethods().Where(m => m.Name == nameof(IRoundPresenter.Present)).ToList();
        // The events are passed by reference, so the parameter type is a by-ref type and
        // GetElementType yields the event type itself.
        HashSet<Type> answered = typeof(RoundChain).GetMethods().Where(m => m.Name == nameof(RoundChain.Next))
            .Select(m => m.GetParameters()[0].ParameterType.GetElementType()!).ToHashSet();

        foreach (MethodInfo present in presents)
        {
            Type evt = present.GetParameters()[0].ParameterType.GetElementType()!;
            // The list is static and still holds the call from the previous event.
            RecordingPresenter.Calls.Clear();
            // CreateInstance leaves reference fields at null, but the chain's answer to this event
            // depends on its casino name, so it gets an empty one, meaning nothing unlocked.
            object sample = evt == typeof(ShowLvlUpBonusEndEvt) ? new ShowLvlUpBonusEndEvt(500, 1500, "") : Activator.CreateInstance(evt)!;
            send.MakeGenericMethod(evt).Invoke(game, [sample]);

            // Exactly one call, and to the overload for this very event: a missing subscription
            // gives 0 calls and a double one gives 2.
            Assert.True(RecordingPresenter.Calls.SequenceEqual([present]), $"{evt.Name} reached {RecordingPresenter.Calls.Count} presenter calls");
            // An overload with a second parameter expects the chain's answer. It must exist
            // exactly for the events that Next accepts, so adding a Next overload also means
            // adding that parameter, and the other way round.
            Assert.True(answered.Contains(evt) == (present.GetParameters().Length == 2), $"{evt.Name}: answered by the chain and handed an answer do not agree");
        }
        // The loop covers only presented events. This catches the reverse: an event the chain
        // answers that has no Present overload at all.
        Assert.Subset(presents.Select(m => m.GetParameters()[0].ParameterType.GetElementType()!).ToHashSet(), answered);
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must not be sealed and needs
    /// a parameterless constructor.
    /// </summary>
    public class RecordingPresenter : DispatchProxy
    {
        /// <summary>
        /// Static, because the test holds the proxy only as an IRoundPresenter and could not reach
        /// an instance field without a cast.
        /// </summary>
        public static readonly List<MethodInfo> Calls = new();

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // The overload itself is recorded, not just its name, since all the presenting methods
            // share the name Present.
            Calls.Add(targetMethod!);
            return null;
        }
    }

    /// <summary>
    /// Each call builds a new game, so a flag set for one row can not leak into the next. The model
    /// is returned with the chain because both must belong to the same game.
    /// </summary>
    private static (RoundChain Chain, IUIStateModel UIState) newChain()
    {
        GameRoot game = ServicesGame.Create();
        IUIStateModel uiState = game.GetModel<IUIStateModel>();
        return (new RoundChain(game, uiState, game.GetSystem<ILocalizationSystem>()), uiState);
    }

    // "Name(Property=value, ...)" over the command's own properties: its type and its arguments.
    private static string describe(ICommand? command)
    {
        if (command == null)
        {
            return "none";
        }
        // DeclaredOnly leaves out properties inherited from a base class. A GameOverCmd for a
        // natural reads "GameOverCmd(GameResult=BJ_WIN)", and a command without properties of its
        // own reads "InitialDealCmd()".
        PropertyInfo[] properties = command.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        return command.GetType().Name + "(" + string.Join(", ", properties.Select(p => p.Name + "=" + p.GetValue(command))) + ")";
    }
}
