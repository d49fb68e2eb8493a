namespace Blackjack.Game.Hud;

/// <summary>
/// A rough fit of one line of text to a width, from typical glyph advances of the bold faces the game
/// draws with: enough to keep a long translation or a huge amount inside its frame.
/// </summary>
public static class TextFit
{
    private const float latinAdvance = 0.64f;
    private const float cjkAdvance = 1.02f;
    private const int cjkStart = 0x2E80;

    /// <summary>The designed size, or the smaller one at which the text fits the width.</summary>
    public static float FontSizeFor(string text, float width, float designedSize)
    {
        float units = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            units += text[i] >= cjkStart ? cjkAdvance : latinAdvance;
        }
        return units <= 0f || units * designedSize <= width ? designedSize : width / units;
    }
}
