namespace Blackjack.Engine.UI;

/// <summary>How far a font moves the pen for a character, at the font's base size.</summary>
public interface IGlyphAdvances
{
    float Advance(int codepoint);
}
