/*
 * Works out the advised play for a player hand against the dealer's first card. GetHint reads the
 * hands and the rules from the hand system, then takes one of two paths: the charts built here
 * when TablesCover accepts the rules, or the strategy engine when it does not. On the chart path a
 * row helper and columnOf pick a cell, and translateHint turns its code into a single play. OnInit
 * has to run first, since it fetches the hand system and fills the charts; nothing here changes
 * afterwards.
 */
using Blackjack.Framework;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Rules;

/// <summary>
/// Looks the hand up in the pair, soft and hard tables and resolves the table's code for this hand.
/// The tables are a four-deck chart with doubling after a split and no surrender, for either soft-17
/// rule; at other rules the strategy engine's chart for the rules in force answers instead.
/// </summary>
public sealed class BasicStrategySystem : AbstractSystem, IBasicStrategySystem
{
    /// <summary>
    /// Short names keep the chart rows aligned and legible. The compound plays are numbers that
    /// translateHint takes apart by their decimal digits, so their enum values cannot be renumbered
    /// freely.
    /// </summary>
    private const PlayerOpsType s = PlayerOpsType.STAND;
    private const PlayerOpsType sp = PlayerOpsType.SPLIT;
    private const PlayerOpsType h = PlayerOpsType.HIT;
    private const PlayerOpsType dh = PlayerOpsType.DOUBLE_HIT;
    private const PlayerOpsType ds = PlayerOpsType.DOUBLE_STAND;
    private const PlayerOpsType uh = PlayerOpsType.SURRENDER_HIT;
    private const PlayerOpsType dhh = PlayerOpsType.DOUBLE_HIT_SOFT17;
    private const PlayerOpsType dss = PlayerOpsType.DOUBLE_STAND_SOFT17;
    private const PlayerOpsType upp = PlayerOpsType.SURRENDER_SPLIT_SOFT17;
    private const PlayerOpsType uss = PlayerOpsType.SURRENDER_STAND_SOFT17;
    private const PlayerOpsType uhh = PlayerOpsType.SURRENDER_HIT_SOFT17;

    /// <summary>
    /// The charts are indexed by row, then column. They stay empty until initTables runs, and a
    /// lookup before that would be out of range.
    /// </summary>
    private PlayerOpsType[][] pairsStrategy = [];
    private PlayerOpsType[][] softTotalsStrategy = [];
    private PlayerOpsType[][] hardTotalsStrategy = [];
    private IHandSystem handSystem = null!;

    protected override void OnInit()
    {
        handSystem = GetSystem<IHandSystem>();
        initTables();
    }

    public PlayerOpsType GetHint(HandType handType)
    {
        CardData? upCard = handSystem.GetHandCardData(HandType.DEALER, 0);
        // Before the dealer holds a card there is no column to look up, so the answer falls back
        // to standing.
        if (upCard == null)
        {
            return PlayerOpsType.STAND;
        }
        TableRules rules = handSystem.Rules;
        if (!TablesCover(rules))
        {
            return engineHint(rules, handType, upCard.Point);
        }
        int column = columnOf(upCard.Point);

        PlayerOpsType code;
        // Pairs are tested first because a splittable hand also has a total: 8-8 would otherwise
        // be read as hard 16 and two aces as soft 12. The left and right hands skip this branch
        // and are advised by their total.
        if (handType == HandType.PLAYER_MAIN && handSystem.CanSplitPlayerHand())
        {
            CardData first = handSystem.GetHandCardData(HandType.PLAYER_MAIN, 0)!;
            code = pairsStrategy[pairRowOf(first.Point)][column];
        }
        else
        {
            int nonAce = handSystem.GetHandNonAceCardPoint(handType);
            // A natural or a soft 21 also gives -1 here; its compare value of 100 or 21 then lands
            // in the top hard row, which stands.
            code = nonAce == -1
                ? hardTotalsStrategy[hardRowOf(handSystem.GetHandCompareSum(handType))][column]
                : softTotalsStrategy[softRowOf(nonAce)][column];
        }
        return translateHint(code, handSystem.GetCardCount(handType));
    }

    /// <summary>Whether the documented tables hold for these rules; insurance and even money change no play.</summary>
    public static bool TablesCover(TableRules rules) => rules.Decks == 4 && rules.DoubleAfterSplit && !rules.LateSurrender;

    /// <summary>
    /// Passes the engine the same hand in its own terms: the kind of hand, its value, the dealer's
    /// card, and which of doubling and surrender are open. The result is returned as it comes,
    /// without translateHint.
    /// </summary>
    private PlayerOpsType engineHint(TableRules rules, HandType handType, int upPoint)
    {
        StrategyEngine engine = StrategyEngine.For(rules);
        // Faces (11 to 13) collapse to 10 while an ace stays 1; the pair rank below is treated the
        // same way.
        int up = Math.Min(upPoint, 10);
        bool main = handType == HandType.PLAYER_MAIN;
        bool twoCards = handSystem.GetCardCount(handType) == 2;
        // Doubling needs exactly two cards, and on a split hand also the rule that allows it.
        // Surrender is closed to split hands whatever the rules say.
        bool mayDouble = twoCards && (main || rules.DoubleAfterSplit);
        bool maySurrender = twoCards && main && rules.LateSurrender;
        if (main && handSystem.CanSplitPlayerHand())
        {
            int rank = Math.Min(handSystem.GetHandCardData(HandType.PLAYER_MAIN, 0)!.Point, 10);
            return engine.Play(HandKind.PAIR, rank, up, mayDouble, maySurrender);
        }
        int nonAce = handSystem.GetHandNonAceCardPoint(handType);
        // The floor of 4 lifts hard values below the smallest two-card total, such as the 0 of a
        // bust hand.
        return nonAce == -1
            ? engine.Play(HandKind.HARD, Math.Max(4, handSystem.GetHandCompareSum(handType)), up, mayDouble, maySurrender)
            : engine.Play(HandKind.SOFT, nonAce, up, mayDouble, maySurrender);
    }

    /// <summary>
    /// Resolves a chart code in two steps whose order matters: the soft-17 choice comes first,
    /// because its outcome may itself be a compound code that still depends on the number of cards.
    /// </summary>
    private PlayerOpsType translateHint(PlayerOpsType hint, int cardCount)
    {
        int code = (int)hint;
        if (code > (int)PlayerOpsType.COMPO_OPS_ON_SOFT17_DIVIDER)
        {
            // A code above the divider packs two answers: the last two digits apply when the
            // dealer hits soft 17, the digits before them when the dealer stands.
            code = handSystem.Rules.HitsSoft17 ? code % 100 : code / 100;
        }
        if (code <= (int)PlayerOpsType.COMPO_OPS_DIVIDER)
        {
            return (PlayerOpsType)code;
        }
        if (code is >= 20 and <= 29)
        {
            // A double is possible on the first two cards; with three or more the last digit,
            // itself the value of a plain play, is the fallback.
            return cardCount == 2 ? PlayerOpsType.DOUBLE : (PlayerOpsType)(code % 10);
        }
        if (code is >= 50 and <= 59)
        {
            // The tables serve only tables without surrender, so the fallback is the advice.
            return (PlayerOpsType)(code % 10);
        }
        Log.Warning($"[BasicStrategySystem] translateHint: Something is wrong, can not explain hintEnumIdx {code}");
        return PlayerOpsType.STAND;
    }

    /// <summary>
    /// A 2 maps to column 0, a 9 to column 7, tens and faces to column 8, and an ace to column 9.
    /// </summary>
    private static int columnOf(int upPoint) => upPoint == 1 ? 9 : Math.Min(upPoint, 10) - 2;

    /// <summary>
    /// Rows 0 to 9 must match the order in initTables. 13 and 14 share row 4 (17 - 13 and 18 - 14),
    /// which is why the formula changes between them; 12 then gives row 5 and 8 gives row 9.
    /// </summary>
    private static int hardRowOf(int compare) => compare switch
    {
        > 17 => 0,
        >= 14 => 18 - compare,
        >= 8 => 17 - compare,
        _ => 9,
    };

    /// <summary>
    /// Takes the total beside the high ace: 9 (soft 20) gives row 0 and 5 (soft 16) gives row 4. 4
    /// shares that row, and 3 or less goes to row 5.
    /// </summary>
    private static int softRowOf(int nonAce) => nonAce switch
    {
        >= 5 => 9 - nonAce,
        4 => 4,
        _ => 5,
    };

    /// <summary>
    /// Aces take row 0, ten-valued cards row 1, then 9s row 2 down to 4s in row 7; 2s and 3s share
    /// row 8.
    /// </summary>
    private static int pairRowOf(int point) => point switch
    {
        1 => 0,
        2 or 3 => 8,
        _ => 11 - Math.Min(point, 10),
    };

    /// <summary>
    /// Row order is a contract with hardRowOf, softRowOf and pairRowOf: inserting, merging or
    /// moving a row means changing the matching helper too.
    /// </summary>
    private void initTables()
    {
        // Columns: the dealer's face-up 2, 3, 4, 5, 6, 7, 8, 9, ten-valued, ace.
        hardTotalsStrategy =
        [
            [s, s, s, s, s, s, s, s, s, s],             // 18 or more
            [s, s, s, s, s, s, s, s, s, uss],           // 17
            [s, s, s, s, s, h, h, uh, uh, uh],          // 16
            [s, s, s, s, s, h, h, h, uh, uhh],          // 15
            [s, s, s, s, s, h, h, h, h, h],             // 13, 14
            [h, h, s, s, s, h, h, h, h, h],             // 12
            [dh, dh, dh, dh, dh, dh, dh, dh, dh, dhh],  // 11
            [dh, dh, dh, dh, dh, dh, dh, dh, h, h],     // 10
            [h, dh, dh, dh, dh, h, h, h, h, h],         // 9
            [h, h, h, h, h, h, h, h, h, h],             // 8 or less
        ];
        softTotalsStrategy =
        [
            [s, s, s, s, s, s, s, s, s, s],             // soft 20
            [s, s, s, s, dss, s, s, s, s, s],           // soft 19
            [dss, ds, ds, ds, ds, s, s, h, h, h],       // soft 18
            [h, dh, dh, dh, dh, h, h, h, h, h],         // soft 17
            [h, h, dh, dh, dh, h, h, h, h, h],          // soft 15, 16
            [h, h, h, dh, dh, h, h, h, h, h],           // soft 12 to 14
        ];
        // The row for 5s repeats the one for hard 10, since 5-5 is better played as a total than
        // split.
        pairsStrategy =
        [
            [sp, sp, sp, sp, sp, sp, sp, sp, sp, sp],   // aces
            [s, s, s, s, s, s, s, s, s, s],             // ten-valued
            [sp, sp, sp, sp, sp, s, sp, sp, s, s],      // 9s
            [sp, sp, sp, sp, sp, sp, sp, sp, sp, upp],  // 8s
            [sp, sp, sp, sp, sp, sp, h, h, h, h],       // 7s
            [sp, sp, sp, sp, sp, h, h, h, h, h],        // 6s
            [dh, dh, dh, dh, dh, dh, dh, dh, h, h],     // 5s
            [h, h, h, sp, sp, h, h, h, h, h],           // 4s
            [sp, sp, sp, sp, sp, sp, h, h, h, h],       // 2s, 3s
        ];
    }
}
