using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using Blackjack.Sim.Driver;

namespace Blackjack.Sim.Tests.Flow;

/// <summary>
/// A headless table with a scripted player, a shoe whose next cards a test can choose, and a tape of
/// every round event in the order it was sent.
/// </summary>
internal sealed class FlowTable : IDisposable
{
    /// <param name="folder">Save to files there, so a later table over it is a restart; memory when null.</param>
    public FlowTable(
        long money = 10_000, ulong seed = 7, Action<ISettingsModel>? configure = null, IAnalyticsClient? analytics = null,
        string? folder = null, bool recordsRounds = false)
    {
        Table = new HeadlessTable(Policy, seed, configure, analytics: analytics, recordsRounds: recordsRounds, dataFolder: folder);
        Player.Money = money;
        Player.SaveMoney();
        Table.Auditor.Rebase();
        Tape = new EventTape(Table.Registry);
    }

    public ScriptedPolicy Policy { get; } = new();

    public HeadlessTable Table { get; }

    public EventTape Tape { get; }

    public IArchitecture Registry => Table.Registry;

    public IPlayerInfoModel Player => Table.Player;

    public IDeckSystem Deck => Registry.GetSystem<IDeckSystem>();

    public IHandSystem Hands => Registry.GetSystem<IHandSystem>();

    public IUIStateModel UIState => Registry.GetModel<IUIStateModel>();

    public ILogStatisModel Usage => Registry.GetModel<ILogStatisModel>();

    /// <summary>The money the account's save holds now, as a relaunch would find it.</summary>
    public long SavedMoney => Registry.GetUtility<IStorage>().LoadLongFromFile("Money", Const.GAME_SAVE_PATH, long.MinValue);

    /// <summary>
    /// Stakes <paramref name="bet"/> and deals the opening four cards by sending the commands directly, so a
    /// test can then send each later step itself; <paramref name="lucky"/> overrides the lucky-game roll.
    /// </summary>
    public void Deal(long bet, bool lucky, params int[] cards)
    {
        Next(cards);
        Registry.SendCommand(new AddBetCmd(bet, []));
        Registry.SendCommand(new DecideBetCmd());
        Registry.GetSystem<IManipulateSystem>().IsLuckyGame = lucky;
        Registry.SendCommand(new InitialDealCmd());
    }

    /// <summary>Puts cards of these points on top of the shoe, in dealing order; the tag card stays where it is.</summary>
    public FlowTable Next(params int[] points)
    {
        var shoe = (ShoeCardList)Deck.CardDatas;
        int target = 0;
        foreach (int point in points)
        {
            while (shoe[target].Point < 0)
            {
                target++;
            }
            int source = target;
            while (shoe[source].Point != point)
            {
                source++;
            }
            (shoe[target], shoe[source]) = (shoe[source], shoe[target]);
            target++;
        }
        return this;
    }

    /// <summary>Moves the tag card so that it comes out of the shoe as draw number <paramref name="draw"/> (0-based).</summary>
    public void TagCardAt(int draw)
    {
        var shoe = (ShoeCardList)Deck.CardDatas;
        int tag = 0;
        while (shoe[tag].Point >= 0)
        {
            tag++;
        }
        for (int i = tag; i > draw; i--)
        {
            (shoe[i], shoe[i - 1]) = (shoe[i - 1], shoe[i]);
        }
    }

    /// <summary>Plays one round, answering panels from the script, and checks the books afterwards.</summary>
    public void PlayRound()
    {
        Table.PlayRounds(1);
        AssertAudited();
    }

    public void AssertAudited()
    {
        Assert.True(Table.Auditor.Violations == 0, string.Join("\n", Table.Auditor.Messages));
        Assert.Equal(0, Table.Driver.ChainOverlaps);
    }

    public void Decide(params PlayerOpsType[] decisions)
    {
        foreach (PlayerOpsType decision in decisions)
        {
            Policy.Decisions.Enqueue(decision);
        }
    }

    public void Dispose()
    {
        Tape.Dispose();
        Table.Dispose();
    }
}
