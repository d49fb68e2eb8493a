namespace Blackjack.Logic.Trainer;

/// <summary>The balanced count the trainer teaches: +1 for 2 to 6, 0 for 7 to 9, -1 for tens and aces.</summary>
public static class HiLo
{
    /// <summary>What a card of this point (1 = ace, 11 to 13 = faces) adds to the running count; 0 for the tag card.</summary>
    public static int Tag(int point) => point switch
    {
        >= 2 and <= 6 => 1,
        >= 7 and <= 9 => 0,
        1 or (>= 10 and <= 13) => -1,
        _ => 0,
    };

    /// <summary>The running count per deck still to come; a shoe with no card left reads as one deck.</summary>
    public static float TrueCount(int running, float decksLeft) => decksLeft > 0f ? running / decksLeft : running;
}
