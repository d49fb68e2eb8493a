using Blackjack.Framework;

namespace Blackjack.Logic.Rules;

/// <summary>Decides, once per round, whether the round is a lucky game whose draws favour the player.</summary>
public interface IManipulateSystem : ISystem
{
    /// <summary>Kept until the next <see cref="CheckIsLuckyGame"/>.</summary>
    bool IsLuckyGame { get; set; }

    /// <summary>Rolls the lucky game for the confirmed stake; call after <c>OriginalBet</c> is set.</summary>
    void CheckIsLuckyGame();
}
