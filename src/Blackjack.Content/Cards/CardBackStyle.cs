using Blackjack.Content.Table;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The colours and pattern of one casino's card back.</summary>
internal sealed record CardBackStyle(string Name, SKColor Field, SKColor FieldDeep, SKColor Ink, SKColor InkSoft, ICardBackMotif Motif)
{
    /// <summary>The back of the casino that uses this name; the first casino's for a name none uses.</summary>
    public static CardBackStyle For(string backName)
    {
        CardBackLook back = CasinoCatalogue.All[0].Look.Back;
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            if (entry.Casino.CardbackName == backName)
            {
                back = entry.Look.Back;
                break;
            }
        }
        return new(backName, CasinoTheme.Color(back.Field), CasinoTheme.Color(back.FieldDeep), CasinoTheme.Color(back.Ink), CasinoTheme.Color(back.InkSoft), motif(back.Pattern));
    }

    private static ICardBackMotif motif(CardBackPattern pattern) => pattern switch
    {
        CardBackPattern.CloudLattice => new CloudLatticeMotif(),
        CardBackPattern.Guilloche => new GuillocheMotif(),
        CardBackPattern.AztecStep => new AztecStepMotif(),
        CardBackPattern.Starburst => new StarburstMotif(),
        _ => new BelleEpoqueLatticeMotif(),
    };
}
