/*
 * Turns the events of a round in play into a saved history. OnInit loads the three saved keys,
 * then registers handlers that pass each deal, bet and card change to a RoundTracker. When the
 * last hand settles, finish takes the RoundRecord from the tracker, adds it to the figures, the
 * round list and both money series, saves, and sends RoundRecordedEvt. A game reset drops the
 * round in play, empties everything and saves that. Without recording, OnInit returns first, so no
 * handler exists and nothing changes.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.History;

/// <summary>
/// Follows the round's events and keeps what the statistics panel shows. It only listens: the round
/// plays the same with or without it. The three keys are saved once a round, after it is settled.
/// </summary>
public sealed class RoundHistorySystem : AbstractSystem, IRoundHistorySystem
{
    public const int HistoryLength = 50;
    public const int BankrollLength = 500;

    /// <summary>A long session is thinned to this many points; the chart draws far fewer.</summary>
    public const int SessionLength = 5000;

    private const string saveFile = Const.HISTORY_SAVE_PATH;
    /// <summary>
    /// These keys name the saved values; after a rename, load would no longer find what was saved
    /// under the old name.
    /// </summary>
    private const string figuresKey = "Figures";
    private const string historyKey = "History";
    private const string bankrollKey = "Bankroll";

    private readonly RoundTracker tracker = new();
    /// <summary>
    /// Room for one more than the limit, because finish adds the new round before it removes the
    /// oldest.
    /// </summary>
    private readonly List<RoundRecord> rounds = new(HistoryLength + 1);
    /// <summary>
    /// These three are set in OnInit and stay null without recording; only load and the handlers
    /// registered there lead to code that uses them.
    /// </summary>
    private IStorage storage = null!;
    private IPlayerInfoModel player = null!;
    private IHandSystem hands = null!;

    /// <param name="isRecording">False for a registry nobody looks at (the simulator): nothing is listened to, loaded or saved.</param>
    public RoundHistorySystem(bool isRecording = true) => IsRecording = isRecording;

    public bool IsRecording { get; }

    public RoundFigures Figures { get; } = new();

    public IReadOnlyList<RoundRecord> Rounds => rounds;

    public BankrollSeries Bankroll { get; } = new(BankrollLength);

    public BankrollSeries SessionBankroll { get; } = new(SessionLength);

    protected override void OnInit()
    {
        if (!IsRecording)
        {
            return;
        }
        storage = GetUtility<IStorage>();
        player = GetModel<IPlayerInfoModel>();
        hands = GetSystem<IHandSystem>();
        load();
        SessionBankroll.Add(player.Money);

        // Begin comes first: it empties the cards of the last round and makes the tracker active,
        // and Capture does nothing while it is inactive.
        RegisterEvent<InitialDealEndEvt>(_ =>
        {
            tracker.Begin(player.Bet);
            tracker.Capture(hands);
        });
        RegisterEvent<PlayerHitEndEvt>(_ => tracker.Capture(hands));
        RegisterEvent<PlayerStandEndEvt>(_ => tracker.Capture(hands));
        RegisterEvent<PlayerDoubleEndEvt>(e =>
        {
            tracker.Double(e.HandType, e.Bet);
            tracker.Capture(hands);
        });
        RegisterEvent<PlayerSplitEndEvt>(_ =>
        {
            tracker.Split(player.LeftBet, player.RightBet);
            tracker.Capture(hands);
        });
        RegisterEvent<AmendRightHandEndEvt>(_ => tracker.Capture(hands));
        // Must come before the hand is settled: a stake of 100 with 50 returned then settles as a
        // net of -50.
        RegisterEvent<PlayerSurrenderEndEvt>(e => tracker.Surrender(e.ReturnedMoney));
        RegisterEvent<DealerHitEndEvt>(_ => tracker.Capture(hands));
        RegisterEvent<RevealAndGameOverEndEvt>(_ => tracker.Capture(hands));
        RegisterEvent<BuyInsureEndEvt>(e => tracker.Insure(e.InsureBet));
        // With no win the tracker books the bet noted at BuyInsureEndEvt as the loss, so a lost
        // insurance of 50 counts as -50.
        RegisterEvent<VerifyInsureEndEvt>(e => tracker.SettleInsurance(e.WinInsureBet));
        RegisterEvent<GameOverEndEvt>(e =>
        {
            tracker.Settle(HandType.PLAYER_MAIN, e.GameResult, e.WinMoney);
            finish();
        });
        RegisterEvent<SplitedGameOverEndEvt>(e =>
        {
            tracker.Settle(e.HandType, e.GameResult, e.WinMoney);
            // Each split hand settles with its own event; only the one carrying CheckLevelUpCmd
            // closes the round, so both hands land in one record.
            if (e.AfterAnimCommand is CheckLevelUpCmd)
            {
                finish();
            }
        });
        RegisterEvent<PostResetGameEvt>(e => reset(e.Money));
    }

    private void finish()
    {
        if (!tracker.IsActive)
        {
            return;
        }
        // The number is taken before Count raises Rounds, so the two agree: with 41 rounds
        // counted, this record is number 42 and Rounds then becomes 42.
        RoundRecord round = tracker.Finish(IntMath.AddSaturating(Figures.Rounds, 1), player.Money);
        Figures.Count(round);
        rounds.Add(round);
        if (rounds.Count > HistoryLength)
        {
            rounds.RemoveAt(0);
        }
        Bankroll.Add(round.MoneyAfter);
        SessionBankroll.Add(round.MoneyAfter);
        save();
        // Sent last, so a listener already finds the round in the figures, the list and the
        // series.
        SendEvent(new RoundRecordedEvt(round));
    }

    private void reset(long money)
    {
        // An idle tracker makes finish return early, so a round cut off by the reset is not
        // recorded.
        tracker.Cancel();
        Figures.Clear();
        rounds.Clear();
        Bankroll.Clear();
        SessionBankroll.Clear();
        SessionBankroll.Add(money);
        save();
        SendEvent(new RoundHistoryResetEvt());
    }

    private void save()
    {
        storage.SaveStringToFile(figuresKey, Figures.Encode(), saveFile);
        storage.SaveStringToFile(historyKey, RoundHistoryCodec.Encode(rounds), saveFile);
        storage.SaveStringToFile(bankrollKey, Bankroll.Encode(), saveFile);
    }

    private void load()
    {
        string figures = storage.LoadStringFromFile(figuresKey, saveFile, string.Empty);
        if (figures.Length > 0 && !Figures.TryDecode(figures))
        {
            damaged(figuresKey);
        }
        List<RoundRecord>? loaded = RoundHistoryCodec.TryDecode(storage.LoadStringFromFile(historyKey, saveFile, string.Empty));
        if (loaded == null)
        {
            damaged(historyKey);
        }
        else
        {
            // Keeps the newest rounds when more were saved than the limit: 53 loaded rounds start
            // at index 3, which leaves 50.
            int from = Math.Max(0, loaded.Count - HistoryLength);
            for (int i = from; i < loaded.Count; i++)
            {
                rounds.Add(loaded[i]);
            }
        }
        if (!Bankroll.TryDecode(storage.LoadStringFromFile(bankrollKey, saveFile, string.Empty)))
        {
            damaged(bankrollKey);
        }
    }

    private void damaged(string key)
    {
        // The next save replaces the key, so the file as it was is kept first.
        string? copy = storage.KeepCopy(saveFile);
        Log.Warning($"[RoundHistorySystem] OnInit: \"{key}\" in {saveFile} is damaged; starting it empty"
            + (copy != null ? "; kept a copy as " + copy + "." : "."));
    }
}
