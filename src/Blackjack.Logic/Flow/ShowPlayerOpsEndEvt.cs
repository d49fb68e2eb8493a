using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>A decision is awaited for the focused hand; <paramref name="CanSurrender"/> when the rules offer late surrender on it.</summary>
public readonly record struct ShowPlayerOpsEndEvt(
    HandType FocusedHandType,
    OpsPanelType OpsPanelType,
    PlayerOpsType Hint,
    bool CanSurrender = false);
