/*
 * Names the two banner places, with explicit numbers from 1.
 */
namespace Blackjack.Logic.Services;

public enum BannerPosition
{
    Top = 1,
    Bottom = 2,
}
