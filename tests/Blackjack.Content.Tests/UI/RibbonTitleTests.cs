/*
 * Checks the lettering of the ribbon titles in two ways. The theory pairs each title key with each
 * ribbon language and measures the text through FaceFor and Fit, without painting. The fact paints
 * one real title and one unknown key and compares how many gold pixels stand in the middle of the
 * band.
 */
using Blackjack.Content.UI;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Content.Tests.UI;

public sealed class RibbonTitleTests
{
    public static TheoryData<string, LanguageEnum> Titles()
    {
        var data = new TheoryData<string, LanguageEnum>();
        foreach (string key in UiPaths.RibbonTitleKeys)
        {
            foreach (LanguageEnum language in UiPaths.RibbonLanguages())
            {
                data.Add(key, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void EveryTitleIsLetteredInARealFaceWithinTheBandAtAReadableSize(string key, LanguageEnum language)
    {
        string title = LanguageTexts.Get(language, key);
        Assert.False(string.IsNullOrWhiteSpace(title), $"{language} has no {key}");

        ArtFont face = RibbonPainter.FaceFor(title);
        (float size, float length) = RibbonPainter.Fit(face, title);

        Assert.True(face.HasTypeface, $"no shipped face has every letter of \"{title}\"");
        // Half a unit of slack keeps rounding in the measured length from failing a title that
        // just fits.
        Assert.True(length <= RibbonPainter.MaxTitleWidth + 0.5f, $"\"{title}\" runs {length} along the band");
        Assert.True(size >= RibbonPainter.TitleSize * 0.6f, $"\"{title}\" is shrunk to {size}");
    }

    [Fact]
    public void ATitleIsPaintedInGoldOverTheRedBand()
    {
        var english = RibbonPainter.Title("shop_title", LanguageEnum.English);
        // A key without a text must still give a ribbon, which serves as the control for the
        // count.
        var blank = RibbonPainter.Title("no_such_key", LanguageEnum.English);

        // The band's middle, where the title's letters stand: gold (red and green high) only with a title.
        int goldPixels(GeneratedImage image)
        {
            int count = 0;
            for (int y = 90; y < 150; y++)
            {
                for (int x = 250; x < 650; x++)
                {
                    int i = (y * image.Width + x) * 4;
                    // Byte i is red and i + 1 green. Green above 130 is what keeps the plain red
                    // band out of the count.
                    count += image.Rgba[i] > 180 && image.Rgba[i + 1] > 130 ? 1 : 0;
                }
            }

            return count;
        }

        Assert.True(goldPixels(english) > 2000);
        Assert.Equal(0, goldPixels(blank));
    }
}
