/*
 * Checks how DesktopOptions reads --monkey and --seed: the accepted forms, the exact message for
 * each refused command line, and their place in the help text. Each case is one string split at
 * spaces into the argument array a process would get.
 */
namespace Blackjack.Desktop.Tests.Diagnostics.Monkey;

public sealed class MonkeyOptionsTests
{
    [Theory]
    [InlineData("--monkey 10000 --seed 1", 10000, 1UL)]
    [InlineData("--monkey=5 --seed=18446744073709551615", 5, ulong.MaxValue)]
    [InlineData("--monkey 5", 5, null)]
    public void ReadsTheInputsAndTheSeed(string args, int inputs, ulong? seed)
    {
        // Both "--monkey 5" and "--monkey=5" must work, and a seed not given stays null rather
        // than becoming 0.
        DesktopOptions? o = DesktopOptions.Parse(args.Split(' '), out string? error);

        Assert.Null(error);
        Assert.Equal((inputs, seed), (o!.Monkey, o.Seed));
    }

    [Theory]
    [InlineData("--monkey 0", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey -3", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey lots", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey 5 --seed -1", "--seed needs a whole number from 0 to 18446744073709551615.")]
    [InlineData("--monkey 5 --seed 18446744073709551616", "--seed needs a whole number from 0 to 18446744073709551615.")]
    [InlineData("--seed 4", "--seed needs --monkey N.")]
    [InlineData("--monkey 5 --autoplay 3", "--monkey and --autoplay can not run together.")]
    public void RefusesWhatCanNotRunWithOneLine(string args, string message)
    {
        // A refusal is a null result with the message in error; 18446744073709551616 is one above
        // ulong.MaxValue, so it must be refused, not wrapped to 0.
        Assert.Null(DesktopOptions.Parse(args.Split(' '), out string? error));
        Assert.Equal(message, error);
    }

    [Fact]
    public void HelpListsTheMonkeyUnderTesting()
    {
        string help = DesktopOptions.HelpText;
        int testing = help.IndexOf("\nTesting:", StringComparison.Ordinal);

        // An option missing from the help gives -1, which can not be greater than the heading's
        // index, so this also fails when it is not listed.
        Assert.True(help.IndexOf("  --monkey N", StringComparison.Ordinal) > testing);
        Assert.True(help.IndexOf("  --seed S", StringComparison.Ordinal) > testing);
    }
}
