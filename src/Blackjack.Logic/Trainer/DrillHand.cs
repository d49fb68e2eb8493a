using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Trainer;

/// <summary>A hand the drill deals: the player's cards against the dealer's up card, and the plays it allows.</summary>
public sealed record DrillHand(
    IReadOnlyList<CardData> Cards,
    CardData UpCard,
    ChartCell Cell,
    bool MayDouble,
    bool MaySplit,
    bool MaySurrender)
{
    /// <summary>Whether the hand allows the play (stand and hit always).</summary>
    public bool Allows(PlayerOpsType play) => play switch
    {
        PlayerOpsType.STAND or PlayerOpsType.HIT => true,
        PlayerOpsType.DOUBLE => MayDouble,
        PlayerOpsType.SPLIT => MaySplit,
        PlayerOpsType.SURRENDER => MaySurrender,
        _ => false,
    };
}
