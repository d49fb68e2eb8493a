using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>Reports an attribution event when the win total reaches a milestone of the token table.</summary>
public sealed class AdjustAnalyzeSystem : AbstractSystem, IAdjustAnalyzeSystem
{
    private readonly IAnalyticsClient client;
    private readonly Dictionary<int, string> winCntEvtMap;

    /// <param name="winTokens">Win total to event token, a build setting.</param>
    public AdjustAnalyzeSystem(IAnalyticsClient client, IReadOnlyDictionary<int, string> winTokens)
    {
        this.client = client;
        winCntEvtMap = new Dictionary<int, string>(winTokens);
    }

    protected override void OnInit() => RegisterEvent<GameWinEvt>(onGameWin);

    public void LogEvent(string evtToken) => client.TrackAttribution(evtToken);

    private void onGameWin(GameWinEvt e)
    {
        if (client.IsRecording && winCntEvtMap.TryGetValue(e.WinCount, out string? token))
        {
            LogEvent(token);
        }
    }
}
