using Blackjack.Framework;

namespace Blackjack.Logic.Models;

public interface ILevelSystem : ISystem
{
    /// <summary>Turns a settled round's stake into experience, at most one level per call.</summary>
    void GainExp(long bet);
}
