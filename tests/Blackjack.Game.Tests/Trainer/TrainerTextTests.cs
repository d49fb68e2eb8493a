/*
 * Formats each trainer text of a language file with marker arguments to prove that the file holds
 * the key and that its text uses the holes TrainerTextKeys declares.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Game.Panels.Trainer;
using Blackjack.Game.Tests.Panels;

namespace Blackjack.Game.Tests.Trainer;

public class TrainerTextTests
{
    [Theory]
    [MemberData(nameof(PanelTextTests.Languages), MemberType = typeof(PanelTextTests))]
    public void EveryLanguageHasTheTrainersTextsWithTheirHoles(string language)
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;
        foreach (string key in TrainerTextKeys.All)
        {
            Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
            // A key absent from Holes counts as 0, so its text may use no hole.
            int holes = TrainerTextKeys.Holes.GetValueOrDefault(key);
            string filled = string.Format(CultureInfo.InvariantCulture, text, "#0", "#1", "#2");
            Assert.DoesNotContain("{", filled);
            for (int i = 0; i < 3; i++)
            {
                // With 2 holes, #0 and #1 must appear and #2 must not, so both a lost and a
                // surplus hole fail.
                Assert.True(filled.Contains("#" + i, StringComparison.Ordinal) == i < holes, $"{language} {key}: hole {i} in \"{text}\"");
            }
        }
    }
}
