using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>A decision is awaited for the focused hand.</summary>
public readonly record struct ShowPlayerOpsEndEvt(
    HandType FocusedHandType,
    OpsPanelType OpsPanelType,
    PlayerOpsType Hint);
