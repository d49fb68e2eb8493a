using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Coach;

/// <summary>
/// Keeps the hint of the decision awaited and judges the decision that follows. It only listens; the
/// session report lives in memory and a game reset clears it.
/// </summary>
public sealed class CoachSystem : AbstractSystem, ICoachSystem
{
    private readonly List<CoachMisplay> misplays = new();
    private IHandSystem hands = null!;
    private IPlayerInfoModel player = null!;
    private ISettingsModel settings = null!;
    private bool isPending;
    private HandType pendingHand;
    private PlayerOpsType pendingHint;
    private CoachSituation pendingSituation;
    private ActionValues pendingValues;

    /// <param name="isRecording">False for a registry nobody looks at (the simulator): nothing is listened to.</param>
    public CoachSystem(bool isRecording = true) => IsRecording = isRecording;

    public bool IsRecording { get; }

    public int Decisions { get; private set; }

    public int Matched { get; private set; }

    public float MatchedShare => Decisions == 0 ? 0f : (float)Matched / Decisions;

    public IReadOnlyList<CoachMisplay> TopMisplays(int count)
    {
        // OrderBy is stable: among equal counts the one seen first stays first.
        return misplays.OrderByDescending(m => m.Count).Take(count).ToList();
    }

    protected override void OnInit()
    {
        if (!IsRecording)
        {
            return;
        }
        hands = GetSystem<IHandSystem>();
        player = GetModel<IPlayerInfoModel>();
        settings = GetModel<ISettingsModel>();
        RegisterEvent<ShowPlayerOpsEndEvt>(onShowPlayerOps);
        RegisterEvent<PlayerStandEndEvt>(e => judge(e.HandType, PlayerOpsType.STAND));
        RegisterEvent<PlayerHitEndEvt>(e => judge(e.HandType, PlayerOpsType.HIT));
        RegisterEvent<PlayerDoubleEndEvt>(e => judge(e.HandType, PlayerOpsType.DOUBLE));
        RegisterEvent<PlayerSplitEndEvt>(_ => judge(HandType.PLAYER_MAIN, PlayerOpsType.SPLIT));
        RegisterEvent<PlayerSurrenderEndEvt>(_ => judge(HandType.PLAYER_MAIN, PlayerOpsType.SURRENDER));
        RegisterEvent<PostResetGameEvt>(_ => clear());
    }

    private void onShowPlayerOps(ShowPlayerOpsEndEvt e)
    {
        pendingHand = e.FocusedHandType;
        pendingHint = e.Hint;
        pendingSituation = CoachSituation.Of(hands, e.FocusedHandType);
        pendingValues = pendingSituation.ValuesBy(hands.Rules);
        // A double or a split costs one more stake of the hand; advice the money can not follow is not judged.
        bool costsAStake = e.Hint is PlayerOpsType.DOUBLE or PlayerOpsType.SPLIT;
        isPending = !costsAStake || Stakes.FreeMoney(player) >= Stakes.Of(player, e.FocusedHandType);
    }

    private void judge(HandType handType, PlayerOpsType played)
    {
        if (!isPending || handType != pendingHand)
        {
            isPending = false;
            return;
        }
        isPending = false;
        Decisions++;
        if (played == pendingHint)
        {
            Matched++;
            return;
        }
        tally(pendingSituation, pendingHint, played);
        if (settings.IsCoachOn.Value)
        {
            SendEvent(new CoachNoteEvt(pendingSituation, pendingHint, played, pendingValues));
        }
    }

    private void tally(CoachSituation situation, PlayerOpsType advised, PlayerOpsType played)
    {
        for (int i = 0; i < misplays.Count; i++)
        {
            CoachMisplay known = misplays[i];
            if (known.Situation == situation && known.Advised == advised)
            {
                misplays[i] = known with { Count = known.Count + 1, Played = played, Values = pendingValues };
                return;
            }
        }
        misplays.Add(new CoachMisplay(situation, advised, 1, played, pendingValues));
    }

    private void clear()
    {
        isPending = false;
        Decisions = 0;
        Matched = 0;
        misplays.Clear();
    }
}
