/*
 * Plays whole rounds against a test registry without running the game's commands. PlayRound sets
 * the bet, deals into the hand system, sends the deal, hit and dealer events, settles the money
 * itself, and finishes with GameOverEndEvt. Tests then read the outcome through History and
 * Player. Passing a folder lets a second fixture load what the first one saved.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Tests.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.History;

/// <summary>A registry over a folder (or memory) whose rounds are reported by sending the round's events, as its commands would.</summary>
internal sealed class RoundHistoryFixture
{
    public RoundHistoryFixture(string? folder = null) => Game = TestGame.Create(folder);

    public GameRoot Game { get; }

    public IRoundHistorySystem History => Game.GetSystem<IRoundHistorySystem>();

    public IPlayerInfoModel Player => Game.GetModel<IPlayerInfoModel>();

    public IHandSystem Hands => Game.GetSystem<IHandSystem>();

    /// <summary>An unsplit round: the player's and the dealer's cards, settled with the result.</summary>
    public void PlayRound(long stake, GameResult result, int[] player, int[] dealer)
    {
        // Both arrays need at least two cards, as the opening deal indexes 0 and 1 directly.
        Player.Bet = stake;
        deal(HandType.PLAYER_MAIN, player[0]);
        deal(HandType.DEALER, dealer[0]);
        deal(HandType.PLAYER_MAIN, player[1]);
        deal(HandType.DEALER, dealer[1]);
        Game.SendEvent(new InitialDealEndEvt([], [], -1, null));
        for (int i = 2; i < player.Length; i++)
        {
            deal(HandType.PLAYER_MAIN, player[i]);
            Game.SendEvent(new PlayerHitEndEvt(new CardData(), null, HandType.PLAYER_MAIN, i, "", null!));
        }
        for (int i = 2; i < dealer.Length; i++)
        {
            deal(HandType.DEALER, dealer[i]);
        }
        Game.SendEvent(new DealerHitEndEvt("", [], -1, null, [], "", null));
        // Integer division drops the half: a blackjack on a stake of 5 wins 5 + 2 = 7.
        long won = result switch
        {
            GameResult.WIN => stake,
            GameResult.BJ_WIN => stake + stake / 2,
            _ => 0,
        };
        // A result that wins nothing costs the stake, except a push, which leaves the money alone.
        Player.Money += result is GameResult.PUSH ? 0 : won > 0 ? won : -stake;
        // Hands and bet are emptied before the last event, so a listener that wants the cards or
        // the stake must have read them by then.
        Hands.DiscardAndClearHand(HandType.PLAYER_MAIN);
        Hands.DiscardAndClearHand(HandType.DEALER);
        Player.Bet = 0;
        Game.SendEvent(new GameOverEndEvt(result, Player.Money, won, 1, 0));
    }

    private void deal(HandType hand, int point) => Hands.AddCardToHand(new CardData(0, point, PokerSuit.HEART), hand);
}
