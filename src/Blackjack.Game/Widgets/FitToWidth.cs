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
    private FitGroup? group;

    /// <summary>The labels this one shares its size with; null for a label on its own.</summary>
    public FitGroup? Group
    {
        get => group;
        set
        {
            group = value;
            group?.Add(this);
        }
    }

    /// <summary>Width kept free inside the rectangle, in canvas units (an outline drawn round the text).</summary>
    public float Inset { get; set; }

    /// <summary>The size this label's own text needs (its designed size when it fits).</summary>
    internal float FittedSize { get; private set; } = float.MaxValue;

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
        FittedSize = designedSize;
    }

    protected override void LateUpdate()
    {
        if (label == null)
        {
            return;
        }
        if (!ReferenceEquals(label.Value, fitted))
        {
            fitted = label.Value;
            FittedSize = FontSizeFor(fitted, label.Rect.Width - Inset, designedSize);
        }
        // A member that refits after the others this frame evens the row out on the next.
        label.FontSize = group?.SharedSize ?? FittedSize;
    }

    private static float advance(char c) => c switch
    {
        >= (char)wideStart => wideAdvance,
        ' ' or '.' or ',' or ':' or ';' or '\'' or '!' or 'i' or 'l' or 'I' or 'j' or '|' => narrowAdvance,
        _ when char.IsUpper(c) || char.IsDigit(c) => upperAdvance,
        _ => lowerAdvance,
    };
}
