/*
 * Checks where text breaks into lines, using glyphs that are all one unit wide so that a width is
 * simply a number of characters. Layout fills a list with the start, count and width of each line
 * as positions in the code point array, and the tests cut the text from those.
 */
using Blackjack.Engine.UI;

namespace Blackjack.Engine.Tests.UI;

public class TextLineLayoutTests
{
    /// <summary>
    /// Closing marks may hang past the width: "あいう。" stays on one line at 3. A short tail is evened
    /// out rather than left alone: 14 characters at 12 give 7 and 7, not 12 and 2. The space at a
    /// break belongs to neither line.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", 5f, new[] { "ab cd", "ef" })]
    [InlineData("abcdefg", 3f, new[] { "abc", "def", "g" })]
    [InlineData("ab\ncd", 9f, new[] { "ab", "cd" })]
    [InlineData("あいう。", 3f, new[] { "あいう。" })]
    [InlineData("あいうえ。", 3f, new[] { "あいう", "え。" })]
    [InlineData("あいう」。かき", 3f, new[] { "あいう」。", "かき" })]
    [InlineData("这是第一、第二。", 3f, new[] { "这是第", "一、第", "二。" })]
    [InlineData("ゲームセンター", 6f, new[] { "ゲームセンター" })]
    [InlineData("あいうえおかきくけこさしす。", 12f, new[] { "あいうえおかき", "くけこさしす。" })]
    [InlineData("one two three four five six x", 27f, new[] { "one two three", "four five six x" })]
    [InlineData("one two three", 9f, new[] { "one two", "three" })]
    public void LinesBreakAtSpacesOrBetweenCharactersAndNoneStartsWithClosingPunctuation(string text, float width, string[] expected)
    {
        int[] cps = [.. text.EnumerateRunes().Select(r => r.Value)];
        var lines = new List<(int Start, int Count, float Width)>();

        TextLineLayout.Layout(cps, new OnePerCharacter(), 1f, width, wrap: true, lines);

        Assert.Equal(expected, lines.Select(l => string.Concat(cps.Skip(l.Start).Take(l.Count).Select(char.ConvertFromUtf32))));
    }

    [Fact]
    public void WithoutWrappingOnlyNewLinesBreak()
    {
        int[] cps = [.. "abc def\nxy".Select(c => (int)c)];
        var lines = new List<(int Start, int Count, float Width)>();

        TextLineLayout.Layout(cps, new OnePerCharacter(), 2f, 1f, wrap: false, lines);

        // Advances are scaled by the size, so 7 characters at size 2 are 14 wide, though the width
        // allowed is 1. The second line starts at 8 because the new line at 7 belongs to no line.
        Assert.Equal([(0, 7, 14f), (8, 2, 4f)], lines);
    }

    private sealed class OnePerCharacter : IGlyphAdvances
    {
        public float Advance(int codepoint) => 1f;
    }
}
