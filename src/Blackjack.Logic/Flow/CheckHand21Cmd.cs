using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>A split hand that has just received its second card: stands by itself at 21, else awaits a decision.</summary>
public sealed class CheckHand21Cmd(HandType handType) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckHand21Cmd Rent(IArchitecture registry, HandType handType)
    {
        CheckHand21Cmd command = Recycled(registry, static () => new CheckHand21Cmd(default));
        command.HandType = handType;
        return command;
    }

    public HandType HandType { get; private set; } = handType;

    protected override void OnExecute()
    {
        if (HandType is not (HandType.PLAYER_LEFT or HandType.PLAYER_RIGHT))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Something is wrong, HandType {2} should not be here.",
                nameof(CheckHand21Cmd), "OnExecute", HandType));
        }
        if (GetSystem<IHandSystem>().GetHandCompareSum(HandType) != 21)
        {
            SendCommand(ShowPlayerOpsCmd.Rent(Architecture, HandType));
            return;
        }
        if (HandType == HandType.PLAYER_LEFT)
        {
            SendCommand(PlayerStandCmd.Rent(Architecture, HandType.PLAYER_LEFT));
        }
        else if (HandType == HandType.PLAYER_RIGHT)
        {
            // The right hand has no stand step of its own at 21.
            SendCommand(DealerHitCmd.Rent(Architecture, HandType.PLAYER_RIGHT));
        }
    }
}
