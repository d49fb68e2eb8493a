using System.Text.Json;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Raylib;
using Blackjack.Game.Widgets;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// The width fitting of labels estimates text widths without the backend; with the fonts the game
/// ships, the estimate of every one-line text of every language must not fall short of the drawn
/// width (the label would overrun) nor run far past it (it would shrink for nothing).
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class FitEstimateTests
{
    private const float size = 40f;

    [Fact]
    public void EstimatedWidthsCoverTheDrawnOnesClosely()
    {
        TestWindow.Open(64, 64, "fit test");
        try
        {
            string content = Path.Combine(AppContext.BaseDirectory, "content");
            using var fonts = new RaylibFonts(FontSources.Find(content, systemFont: _ => null));
            var short_ = new List<string>();
            var loose = new List<string>();
            foreach (string file in Directory.GetFiles(Path.Combine(content, "Localization"), "*.json"))
            {
                using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(file));
                foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                {
                    string text = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : "";
                    // Labels: one line, a few words.
                    if (text.Length is 0 or > 24 || text.Contains('\n') || text.Contains('{'))
                    {
                        continue;
                    }
                    float drawn = width(new TextRun(text, fonts, null));
                    float estimate = size * size / FitToWidth.FontSizeFor(text, 1f, size) / size;
                    float ratio = estimate / drawn;
                    if (ratio < 0.97f)
                    {
                        short_.Add($"{Path.GetFileNameWithoutExtension(file)} \"{text}\" {ratio:0.00}");
                    }
                    else if (ratio > 1.6f)
                    {
                        loose.Add($"{Path.GetFileNameWithoutExtension(file)} \"{text}\" {ratio:0.00}");
                    }
                }
            }
            Assert.True(short_.Count == 0, "estimated narrower than drawn: " + string.Join(", ", short_));
            Assert.True(loose.Count == 0, "estimated far wider than drawn: " + string.Join(", ", loose));
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    private static float width(TextRun run)
    {
        float w = 0f;
        for (int i = 0; i < run.Codepoints.Length; i++)
        {
            w += run.Faces[i].Advance(run.Codepoints[i]) * size / run.Faces[i].BaseSize;
        }
        return w;
    }
}
