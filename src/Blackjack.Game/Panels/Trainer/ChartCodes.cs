/*
 * Maps a strategy code to what the trainer's chart shows for it: letters, a colour and a language
 * key for the legend. The three switches are independent and each has its own fallback, so a new
 * code has to be added to each of them, and to Legend if it should be explained there.
 */
using Blackjack.Engine.Render;
using Blackjack.Logic.Rules;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>How a chart cell prints its play: the play's key letters (the same in every language), its colour and the legend's words.</summary>
public static class ChartCodes
{
    /// <summary>
    /// Five colours cover the eight legend codes: both doubles share one and the three surrenders
    /// another, leaving the letters to tell them apart.
    /// </summary>
    public static readonly Color Hit = new(0.80f, 0.29f, 0.25f, 1f);
    public static readonly Color Stand = new(0.93f, 0.78f, 0.32f, 1f);
    public static readonly Color Double = new(0.26f, 0.64f, 0.35f, 1f);
    public static readonly Color Split = new(0.27f, 0.48f, 0.84f, 1f);
    public static readonly Color Surrender = new(0.62f, 0.56f, 0.68f, 1f);

    /// <summary>The codes the chart can print, in the legend's order.</summary>
    public static IReadOnlyList<PlayerOpsType> Legend { get; } =
    [
        PlayerOpsType.HIT, PlayerOpsType.STAND, PlayerOpsType.SPLIT, PlayerOpsType.DOUBLE_HIT, PlayerOpsType.DOUBLE_STAND,
        PlayerOpsType.SURRENDER_HIT, PlayerOpsType.SURRENDER_STAND, PlayerOpsType.SURRENDER_SPLIT,
    ];

    /// <summary>
    /// The second letter names the fallback play, so Ds is double, else stand. Plain DOUBLE and
    /// SURRENDER print like their hit variants.
    /// </summary>
    public static string Letters(PlayerOpsType code) => code switch
    {
        PlayerOpsType.HIT => "H",
        PlayerOpsType.STAND => "S",
        PlayerOpsType.SPLIT => "P",
        PlayerOpsType.DOUBLE_HIT or PlayerOpsType.DOUBLE => "D",
        PlayerOpsType.DOUBLE_STAND => "Ds",
        PlayerOpsType.SURRENDER_HIT or PlayerOpsType.SURRENDER => "R",
        PlayerOpsType.SURRENDER_STAND => "Rs",
        PlayerOpsType.SURRENDER_SPLIT => "Rp",
        _ => "?",
    };

    /// <summary>
    /// Whatever is not listed takes the surrender colour, including codes that Letters prints as a
    /// question mark.
    /// </summary>
    public static Color ColorOf(PlayerOpsType code) => code switch
    {
        PlayerOpsType.HIT => Hit,
        PlayerOpsType.STAND => Stand,
        PlayerOpsType.SPLIT => Split,
        PlayerOpsType.DOUBLE_HIT or PlayerOpsType.DOUBLE_STAND or PlayerOpsType.DOUBLE => Double,
        _ => Surrender,
    };

    /// <summary>
    /// Meant for the codes in Legend; SURRENDER_HIT is the one that arrives through the default
    /// arm.
    /// </summary>
    public static string LegendKey(PlayerOpsType code) => code switch
    {
        PlayerOpsType.HIT => K.LEGEND_HIT,
        PlayerOpsType.STAND => K.LEGEND_STAND,
        PlayerOpsType.SPLIT => K.LEGEND_SPLIT,
        PlayerOpsType.DOUBLE_HIT => K.LEGEND_DOUBLE_HIT,
        PlayerOpsType.DOUBLE_STAND => K.LEGEND_DOUBLE_STAND,
        PlayerOpsType.SURRENDER_STAND => K.LEGEND_SURRENDER_STAND,
        PlayerOpsType.SURRENDER_SPLIT => K.LEGEND_SURRENDER_SPLIT,
        _ => K.LEGEND_SURRENDER_HIT,
    };
}
