using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>The table moved to another casino.</summary>
public readonly record struct ChangeCasinoEndEvt(
    CasinoData CasinoData,
    long Money,
    IReadOnlyList<ChipData> ChipDatas,
    bool IsHitOnSoft17);
