using Blackjack.Content.Table;
using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Tests.Table;

/// <summary>A casino's chips are told apart at a glance, from each other and from the cloth they lie on.</summary>
public sealed class ChipColourTests
{
    /// <summary>Below this (CIEDE2000) two chips, or a chip and the felt, are easily taken for each other.</summary>
    private const double plainlyDifferent = 15;

    public static TheoryData<string> Casinos()
    {
        var data = new TheoryData<string>();
        foreach (var (_, theme) in CasinoThemes.OfCatalogue())
        {
            data.Add(theme.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Casinos))]
    public void NoTwoChipsOfACasinoAndNoChipAndItsFeltLookAlike(string casino)
    {
        var (entry, theme) = CasinoThemes.OfCatalogue().Single(c => c.Theme.Name == casino);
        var colours = theme.ChipColors;
        Assert.True(colours.Count >= entry.ChipNames.Count, $"{casino} has fewer colours than chips");
        SKColor[] cloth = [theme.FeltLight, Ink.Mix(theme.FeltLight, theme.FeltDark, 0.45f)];
        var alike = new List<string>();
        for (int i = 0; i < entry.ChipNames.Count; i++)
        {
            for (int j = i + 1; j < entry.ChipNames.Count; j++)
            {
                double d = ColourDifference.Of(colours[i], colours[j]);
                if (d < plainlyDifferent)
                {
                    alike.Add($"{entry.ChipNames[i]} and {entry.ChipNames[j]} ({d:0.0})");
                }
            }

            foreach (var felt in cloth)
            {
                double d = ColourDifference.Of(colours[i], felt);
                if (d < plainlyDifferent)
                {
                    alike.Add($"{entry.ChipNames[i]} and the felt {felt} ({d:0.0})");
                }
            }
        }

        Assert.True(alike.Count == 0, casino + ": " + string.Join(", ", alike));
    }
}
