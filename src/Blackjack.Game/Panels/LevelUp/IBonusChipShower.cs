using Blackjack.Engine.Tween;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.LevelUp;

/// <summary>The table's shower of bonus chips, raining the chips of a paid bonus.</summary>
public interface IBonusChipShower
{
    Tween ShowChipsAnim(ChipData[] chipDatas);
}
