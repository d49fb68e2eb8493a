using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Widgets;

/// <summary>
/// Keeps a one-line label inside its rectangle: when its text changes (a language switch, a state
/// word) the font shrinks from the designed size as far as the text needs. Widths are estimated from
/// typical advances of the bold faces the game draws with, which errs on the wide side.
/// </summary>
public sealed class FitToWidth : Component
{
    // Advances per unit of font size (raylib sizes a font by its line height, not its em).
    private const float upperAdvance = 0.68f;
    private const float lowerAdvance = 0.57f;
    private const float narrowAdvance = 0.31f;
    private const float wideAdvance = 0.88f;
    private const int wideStart = 0x2E80;

    private Text? label;
    private string? fitted;
    private float designedSize;

    /// <summary>The font size for the text when it fits; shorter texts keep it.</summary>
    public static float FontSizeFor(string text, float width, float designedSize)
    {
        float ems = 0f;
        foreach (char c in text)
        {
            ems += advance(c);
        }
        return ems * designedSize <= width ? designedSize : width / ems;
    }

    protected override void Awake()
    {
        label = GetComponent<Text>();
        designedSize = label?.FontSize ?? 0f;
    }

    protected override void LateUpdate()
    {
        if (label == null || ReferenceEquals(label.Value, fitted))
        {
            return;
        }
        fitted = label.Value;
        label.FontSize = FontSizeFor(fitted, label.Rect.Width, designedSize);
    }

    private static float advance(char c) => c switch
    {
        >= (char)wideStart => wideAdvance,
        ' ' or '.' or ',' or ':' or ';' or '\'' or '!' or 'i' or 'l' or 'I' or 'j' or '|' => narrowAdvance,
        _ when char.IsUpper(c) || char.IsDigit(c) => upperAdvance,
        _ => lowerAdvance,
    };
}
