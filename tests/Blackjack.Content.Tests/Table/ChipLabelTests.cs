using Blackjack.Content.Table;
using SkiaSharp;

namespace Blackjack.Content.Tests.Table;

/// <summary>Every chip's value, printed in the bundled art font, sits inside its inlay and reads at a glance.</summary>
public sealed class ChipLabelTests
{
    public static TheoryData<string> Casinos() => ChipColourTests.Casinos();

    [Theory]
    [MemberData(nameof(Casinos))]
    public void EveryValueFitsInsideItsInlayAtAReadableSize(string casino)
    {
        var (entry, theme) = CasinoThemes.OfCatalogue().Single(c => c.Theme.Name == casino);
        var outside = new List<string>();
        foreach (string label in entry.ChipNames)
        {
            using var path = ChipPainter.Label(theme, label);
            var bounds = path.TightBounds;
            if (!ChipPainter.Fits(theme.Ornament, bounds))
            {
                outside.Add($"{label} at {bounds}");
            }

            // Cap height out of a 256-pixel chip: the tray shows chips about 130 pixels wide at 720 x 1280.
            Assert.True(bounds.Height >= 26, $"{casino} {label} is printed only {bounds.Height:0} pixels tall");
        }

        Assert.True(outside.Count == 0, $"{casino}: values outside the inlay's room: " + string.Join(", ", outside));
    }

    [Theory]
    [MemberData(nameof(Casinos))]
    public void TheRoomForTheValueLiesWellInsideTheInlay(string casino)
    {
        var theme = CasinoThemes.Find(casino)!;
        using var inlay = ChipFace.Inlay(theme.Ornament);
        foreach (var room in ChipFace.LabelRooms(theme.Ornament))
        {
            // The inlay's own line and the ring drawn just inside it take its outer eight pixels.
            var grown = room;
            grown.Inflate(8, 8);
            SKPoint[] corners = [new(grown.Left, grown.Top), new(grown.Right, grown.Top), new(grown.Left, grown.Bottom), new(grown.Right, grown.Bottom)];
            Assert.All(corners, c => Assert.True(inlay.Contains(c.X, c.Y), $"{casino}: the room {room} reaches the inlay's edge at {c}"));
        }
    }
}
