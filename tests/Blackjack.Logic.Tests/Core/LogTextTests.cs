/*
 * Checks that LogText.Quote turns text into one quoted, printable piece for a log: control and
 * direction characters are escaped, long text is cut, and null is written without quotes.
 */
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Tests.Core;

public class LogTextTests
{
    [Theory]
    [InlineData("Macau", "\"Macau\"")]
    [InlineData("say \"hi\" \\ bye", "\"say \\\"hi\\\" \\\\ bye\"")]
    [InlineData("\u001b[2J\u0000\u0007", "\"\\u001b[2J\\u0000\\u0007\"")]
    [InlineData("right\u202eleft\u2028", "\"right\\u202eleft\\u2028\"")]
    [InlineData("ace \U0001F0A1 kept", "\"ace \U0001F0A1 kept\"")]
    [InlineData(null, "null")]
    public void QuotesWithControlsEscaped(string? text, string expected) => Assert.Equal(expected, LogText.Quote(text));

    /// <summary>
    /// Built in code because attribute strings are stored as UTF-8, which can not hold half of a
    /// surrogate pair.
    /// </summary>
    [Fact]
    public void LoneSurrogateIsEscaped() => Assert.Equal("\"lone \\ud800\"", LogText.Quote("lone " + '\ud800'));

    [Fact]
    public void LongTextIsCutToAFewDozenCharacters()
    {
        string quoted = LogText.Quote(new string('x', 20_000_000));

        // The count gives the full length, not the part shown.
        Assert.Equal("\"" + new string('x', LogText.MaxShown) + "\"... (20000000 characters)", quoted);
    }
}
