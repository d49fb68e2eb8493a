using Blackjack.Content.Table;
using SkiaSharp;

namespace Blackjack.Content.Tests.Table;

/// <summary>The five landscape tables are told apart at a glance: their cloths differ plainly in colour.</summary>
public sealed class FeltLookTests
{
    /// <summary>Below this (CIEDE2000) two tables' cloths read as the same colour at thumbnail size.</summary>
    private const double ownColour = 20;

    [Fact]
    public void NoTwoCasinosLayClothThatLooksAlike()
    {
        var averages = new List<(string Name, SKColor Colour)>();
        foreach (var (_, theme) in CasinoThemes.OfCatalogue())
        {
            averages.Add((theme.Name, averageCloth(WideFeltPainter.Paint(theme))));
        }
        Assert.Equal(5, averages.Count);
        var alike = new List<string>();
        for (int i = 0; i < averages.Count; i++)
        {
            for (int j = i + 1; j < averages.Count; j++)
            {
                double d = ColourDifference.Of(averages[i].Colour, averages[j].Colour);
                if (d < ownColour)
                {
                    alike.Add($"{averages[i].Name} and {averages[j].Name} ({d:0.0})");
                }
            }
        }
        Assert.True(alike.Count == 0, "cloths alike: " + string.Join(", ", alike));
    }

    /// <summary>The mean colour of the printed area, where the cloth shows between the printing.</summary>
    private static SKColor averageCloth(GeneratedImage image)
    {
        SKRect area = WideFeltLayout.PrintArea;
        double r = 0, g = 0, b = 0;
        long n = 0;
        for (int y = (int)area.Top; y < (int)area.Bottom; y += 4)
        {
            for (int x = (int)area.Left; x < (int)area.Right; x += 4)
            {
                int i = (y * image.Width + x) * 4;
                r += image.Rgba[i];
                g += image.Rgba[i + 1];
                b += image.Rgba[i + 2];
                n++;
            }
        }
        return new SKColor((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}
