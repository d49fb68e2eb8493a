using Blackjack.Engine.Tween;

namespace Blackjack.Game.Panels.LevelUp;

/// <summary>The HUD's money label, counting up or down to a new amount.</summary>
public interface IMoneyCounter
{
    Tween RefreshMoneyTextAnim(long money);
}
