/*
 * Names the four card suits, numbered 0 to 3.
 */
namespace Blackjack.Logic.Rules;

public enum PokerSuit
{
    DIAMOND = 0,
    CLUB = 1,
    HEART = 2,
    SPADE = 3,
}
