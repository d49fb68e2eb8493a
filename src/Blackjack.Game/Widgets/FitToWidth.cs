using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Widgets;

/// <summary>
/// Keeps a one-line label inside its rectangle: when its text changes (a language switch, a state
/// word) the font shrinks from the designed size as far as the text needs. Widths are estimated from
/// typical advances of the bold faces the game ships, erring a little on the wide side.
/// </summary>
public sealed class FitToWidth : Component
{
    // Advances per unit of font size (raylib sizes a font by its line height, not its em), a little
    // above the averages of the bold faces the game ships: Latin text is set in its Latin face, a text
    // with any CJK character wholly in its CJK face, whose Latin letters are wider.
    private static readonly float[] latinAdvances = [0.48f, 0.43f, 0.34f, 0.22f, 0.70f, 0.31f];
    private static readonly float[] cjkAdvances = [0.56f, 0.50f, 0.41f, 0.26f, 0.70f, 0.36f];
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
        float[] advances = latinAdvances;
        foreach (char c in text)
        {
            if (c >= wideStart)
            {
                advances = cjkAdvances;
                break;
            }
        }
        float ems = 0f;
        foreach (char c in text)
        {
            ems += advances[kind(c)];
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

    /// <summary>Upper case, lower case, digit, narrow, wide, slim: the index into the advances.</summary>
    private static int kind(char c) => c switch
    {
        >= (char)wideStart => 4,
        ' ' or '.' or ',' or ':' or ';' or '\'' or '!' or 'i' or 'l' or 'I' or 'j' or '|' or 'í' or 'ì' or 'Í' or 'Ì' => 3,
        't' or 'f' or 'r' or 'J' => 5,
        _ when char.IsDigit(c) => 2,
        _ when char.IsUpper(c) => 0,
        _ => 1,
    };
}
