using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>The hand stands: the dealer plays next, or after the left split hand the right one is completed.</summary>
public sealed class PlayerStandCmd(HandType handType) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static PlayerStandCmd Rent(IArchitecture registry, HandType handType)
    {
        PlayerStandCmd command = Recycled(registry, static () => new PlayerStandCmd(default));
        command.HandType = handType;
        return command;
    }

    public HandType HandType { get; private set; } = handType;

    protected override void OnExecute()
    {
        string finalSumStr = GetSystem<IHandSystem>().GetFinalSumStr(HandType);
        ICommand? next;
        switch (HandType)
        {
            case HandType.PLAYER_MAIN:
            case HandType.PLAYER_RIGHT:
                next = DealerHitCmd.Rent(Architecture, HandType);
                break;
            case HandType.PLAYER_LEFT:
                next = AmendRightHandCmd.Rent(Architecture);
                break;
            default:
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "[{0}] {1}: Something is wrong, HandType {2} should not be here.",
                    nameof(PlayerStandCmd), "OnExecute", HandType));
                next = null;
                break;
        }
        SendEvent(new PlayerStandEndEvt(HandType, finalSumStr, next));
    }
}
