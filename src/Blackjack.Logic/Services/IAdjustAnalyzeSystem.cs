using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>Attribution events at the win milestones.</summary>
public interface IAdjustAnalyzeSystem : ISystem
{
    void LogEvent(string evtToken);
}
