/*
 * Advises the player's next move from fixed strategy tables. OnInit fetches the hand system and
 * settings and fills the tables, so it must run before GetHint. GetHint turns the dealer's face-up
 * card into a column and the player's hand into a row, then passes the cell to translateHint,
 * which reduces compound codes to one playable move. The row helpers and the table layouts depend
 * on each other: moving a row in one means changing the other.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Rules;

/// <summary>Looks the hand up in the pair, soft and hard tables and resolves the table's code for this hand.</summary>
public sealed class BasicStrategySystem : AbstractSystem, IBasicStrategySystem
{
    private const PlayerOpsType S = PlayerOpsType.STAND;
    private const PlayerOpsType SP = PlayerOpsType.SPLIT;
    private const PlayerOpsType H = PlayerOpsType.HIT;
    private const PlayerOpsType Dh = PlayerOpsType.DOUBLE_HIT;
    private const PlayerOpsType Ds = PlayerOpsType.DOUBLE_STAND;
    private const PlayerOpsType Uh = PlayerOpsType.SURRENDER_HIT;
    private const PlayerOpsType Dhh = PlayerOpsType.DOUBLE_HIT_SOFT17;
    private const PlayerOpsType Dss = PlayerOpsType.DOUBLE_STAND_SOFT17;
    private const PlayerOpsType Upp = PlayerOpsType.SURRENDER_SPLIT_SOFT17;
    private const PlayerOpsType Uss = PlayerOpsType.SURRENDER_STAND_SOFT17;
    private const PlayerOpsType Uhh = PlayerOpsType.SURRENDER_HIT_SOFT17;

    private PlayerOpsType[][] pairsStrategy = [];
    private PlayerOpsType[][] softTotalsStrategy = [];
    private PlayerOpsType[][] hardTotalsStrategy = [];
    private IHandSystem handSystem = null!;
    private ISettingsModel settingsModel = null!;

    protected override void OnInit()
    {
        handSystem = GetSystem<IHandSystem>();
        settingsModel = GetModel<ISettingsModel>();
        initTables();
    }

    public PlayerOpsType GetHint(HandType handType)
    {
        // Index 0 is the face-up card; the hole card at index 1 is not consulted. Without an up
        // card there is no column to read, so the answer is to stand.
        CardData? upCard = handSystem.GetHandCardData(HandType.DEALER, 0);
        if (upCard == null)
        {
            return PlayerOpsType.STAND;
        }
        int column = columnOf(upCard.Point);

        PlayerOpsType code;
        // Pairs are tested first, because a pair also has an ordinary total. Split hands skip this
        // branch and are read as soft or hard totals.
        if (handType == HandType.PLAYER_MAIN && handSystem.CanSplitPlayerHand())
        {
            CardData first = handSystem.GetHandCardData(HandType.PLAYER_MAIN, 0)!;
            code = pairsStrategy[pairRowOf(first.Point)][column];
        }
        else
        {
            // -1 sends the hand to the hard table; any other value is the points beside the ace
            // and picks the soft row.
            int nonAce = handSystem.GetHandNonAceCardPoint(handType);
            code = nonAce == -1
                ? hardTotalsStrategy[hardRowOf(handSystem.GetHandCompareSum(handType))][column]
                : softTotalsStrategy[softRowOf(nonAce)][column];
        }
        return translateHint(code, handSystem.GetCardCount(handType));
    }

    /// <summary>
    /// Reduces a table code to a move in stages. Unpacking the soft 17 choice comes first, because
    /// either half may itself be a compound code that the later steps must resolve.
    /// </summary>
    private PlayerOpsType translateHint(PlayerOpsType hint, int cardCount)
    {
        int code = (int)hint;
        if (code > (int)PlayerOpsType.COMPO_OPS_ON_SOFT17_DIVIDER)
        {
            // A packed code holds two answers: the last two digits apply when the dealer hits on
            // soft 17, the leading ones when he stands. For example, 2150 would give 50 or 21.
            code = settingsModel.IsHitOnSoft17.Value ? code % 100 : code / 100;
        }
        if (code <= (int)PlayerOpsType.COMPO_OPS_DIVIDER)
        {
            return (PlayerOpsType)code;
        }
        // Doubling needs exactly two cards; with more, the last digit is the fallback move, so 21
        // becomes 1.
        if (code is >= 20 and <= 29)
        {
            return cardCount == 2 ? PlayerOpsType.DOUBLE : (PlayerOpsType)(code % 10);
        }
        if (code is >= 50 and <= 59)
        {
            // There is no surrender at this table, so the fallback is the advice.
            return (PlayerOpsType)(code % 10);
        }
        Log.Warning($"[BasicStrategySystem] translateHint: Something is wrong, can not explain hintEnumIdx {code}");
        return PlayerOpsType.STAND;
    }

    /// <summary>
    /// Up cards 2 to 9 give columns 0 to 7, ten and the court cards (10 to 13) give 8, and the ace,
    /// stored as 1, gives 9.
    /// </summary>
    private static int columnOf(int upPoint) => upPoint == 1 ? 9 : Math.Min(upPoint, 10) - 2;

    /// <summary>
    /// 18 and above take row 0, then 17 to 14 take rows 1 to 4. From 13 down the offset drops by
    /// one because 13 shares row 4 with 14: 12 gives 5, 8 gives 9, and lower totals stay on 9.
    /// </summary>
    private static int hardRowOf(int compare) => compare switch
    {
        > 17 => 0,
        >= 14 => 18 - compare,
        >= 8 => 17 - compare,
        _ => 9,
    };

    /// <summary>
    /// Takes the points beside the ace, at most 9: 9 gives row 0 and 5 gives row 4, which 4 shares;
    /// 3 and below give row 5.
    /// </summary>
    private static int softRowOf(int nonAce) => nonAce switch
    {
        >= 5 => 9 - nonAce,
        4 => 4,
        _ => 5,
    };

    /// <summary>
    /// Aces come first, then ten-valued cards at row 1 down to 4s at row 7. 2s and 3s share row 8.
    /// </summary>
    private static int pairRowOf(int point) => point switch
    {
        1 => 0,
        2 or 3 => 8,
        _ => 11 - Math.Min(point, 10),
    };

    private void initTables()
    {
        // Columns: the dealer's face-up 2, 3, 4, 5, 6, 7, 8, 9, ten-valued, ace.
        hardTotalsStrategy =
        [
            [S, S, S, S, S, S, S, S, S, S],             // 18 or more
            [S, S, S, S, S, S, S, S, S, Uss],           // 17
            [S, S, S, S, S, H, H, Uh, Uh, Uh],          // 16
            [S, S, S, S, S, H, H, H, Uh, Uhh],          // 15
            [S, S, S, S, S, H, H, H, H, H],             // 13, 14
            [H, H, S, S, S, H, H, H, H, H],             // 12
            [Dh, Dh, Dh, Dh, Dh, Dh, Dh, Dh, Dh, Dhh],  // 11
            [Dh, Dh, Dh, Dh, Dh, Dh, Dh, Dh, H, H],     // 10
            [H, Dh, Dh, Dh, Dh, H, H, H, H, H],         // 9
            [H, H, H, H, H, H, H, H, H, H],             // 8 or less
        ];
        softTotalsStrategy =
        [
            [S, S, S, S, S, S, S, S, S, S],             // soft 20
            [S, S, S, S, Dss, S, S, S, S, S],           // soft 19
            [Dss, Ds, Ds, Ds, Ds, S, S, H, H, H],       // soft 18
            [H, Dh, Dh, Dh, Dh, H, H, H, H, H],         // soft 17
            [H, H, Dh, Dh, Dh, H, H, H, H, H],          // soft 15, 16
            [H, H, H, Dh, Dh, H, H, H, H, H],           // soft 12 to 14
        ];
        // The 5s row repeats the hard 10 row, since a pair of 5s is played as a total of ten.
        pairsStrategy =
        [
            [SP, SP, SP, SP, SP, SP, SP, SP, SP, SP],   // aces
            [S, S, S, S, S, S, S, S, S, S],             // ten-valued
            [SP, SP, SP, SP, SP, S, SP, SP, S, S],      // 9s
            [SP, SP, SP, SP, SP, SP, SP, SP, SP, Upp],  // 8s
            [SP, SP, SP, SP, SP, SP, H, H, H, H],       // 7s
            [SP, SP, SP, SP, SP, H, H, H, H, H],        // 6s
            [Dh, Dh, Dh, Dh, Dh, Dh, Dh, Dh, H, H],     // 5s
            [H, H, H, SP, SP, H, H, H, H, H],           // 4s
            [SP, SP, SP, SP, SP, SP, H, H, H, H],       // 2s, 3s
        ];
    }
}
