using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Offers the decisions for one hand together with the advisor's hint, by the rules in force: a split
/// hand doubles only where doubling after a split is allowed, and late surrender is offered on the
/// first two cards of a hand not split.
/// </summary>
public sealed class ShowPlayerOpsCmd(HandType focusedHandType) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static ShowPlayerOpsCmd Rent(IArchitecture registry, HandType focusedHandType)
    {
        ShowPlayerOpsCmd command = Recycled(registry, static () => new ShowPlayerOpsCmd(default));
        command.FocusedHandType = focusedHandType;
        return command;
    }

    public HandType FocusedHandType { get; private set; } = focusedHandType;

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        int count = hands.GetCardCount(FocusedHandType);
        TableRules rules = hands.Rules;
        bool main = FocusedHandType == HandType.PLAYER_MAIN;
        bool canSurrender = false;
        OpsPanelType panel;
        if (count < 2)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Something is wrong, card num in hand {2} is {3}, less than 2.",
                nameof(ShowPlayerOpsCmd), "OnExecute", FocusedHandType, count));
            panel = OpsPanelType.STAND_OR_HIT;
        }
        else if (count == 2)
        {
            panel = main && hands.CanSplitPlayerHand() ? OpsPanelType.FULL
                : main || rules.DoubleAfterSplit ? OpsPanelType.NO_SPLIT
                : OpsPanelType.STAND_OR_HIT;
            canSurrender = main && rules.LateSurrender;
        }
        else
        {
            panel = OpsPanelType.STAND_OR_HIT;
        }
        PlayerOpsType hint = GetSystem<IBasicStrategySystem>().GetHint(FocusedHandType);
        SendEvent(new ShowPlayerOpsEndEvt(FocusedHandType, panel, hint, canSurrender));
    }
}
