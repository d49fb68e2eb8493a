/*
 * Checks through DesktopOptions.Parse that --monkey, --seed and --open are read, and that bad
 * values and combinations that can't run together are refused. The cases are written as whole
 * command lines and split at spaces, so no argument in them can contain one.
 */
namespace Blackjack.Desktop.Tests.Diagnostics;

/// <summary>The options of the runs that drive the table's input: the monkey and the panel opener.</summary>
public sealed class DriverOptionsTests
{
    /// <summary>
    /// The second seed is the largest ulong, 2 to the power of 64 less one. A seed left out stays
    /// null and does not become 0, which is a valid seed.
    /// </summary>
    [Theory]
    [InlineData("--monkey 10000 --seed 1", 10000, 1UL)]
    [InlineData("--monkey=5 --seed=18446744073709551615", 5, ulong.MaxValue)]
    [InlineData("--monkey 5", 5, null)]
    public void ReadsTheInputsAndTheSeed(string args, int inputs, ulong? seed)
    {
        DesktopOptions? o = DesktopOptions.Parse(args.Split(' '), out string? error);

        Assert.Null(error);
        Assert.Equal((inputs, seed, null), (o!.Monkey, o.Seed, o.Open));
    }

    [Theory]
    [InlineData("map")]
    [InlineData("shop")]
    [InlineData("settings")]
    public void OpensEachPanelByName(string panel) => Assert.Equal(panel, DesktopOptions.Parse(["--open", panel], out _)!.Open);

    /// <summary>
    /// The large seed is one past the largest ulong. --open Map is refused because panel names are
    /// matched by case, unlike language names. The last --monkey and --open rows end without a
    /// value and get the same message as a bad one.
    /// </summary>
    [Theory]
    [InlineData("--monkey 0", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey -3", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey lots", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey", "--monkey needs a positive whole number of inputs.")]
    [InlineData("--monkey 5 --seed -1", "--seed needs a whole number from 0 to 18446744073709551615.")]
    [InlineData("--monkey 5 --seed 18446744073709551616", "--seed needs a whole number from 0 to 18446744073709551615.")]
    [InlineData("--seed 4", "--seed needs --monkey N.")]
    [InlineData("--monkey 5 --autoplay 3", "--monkey and --autoplay can not run together.")]
    [InlineData("--open map --monkey 3", "--open can not run with --monkey or --autoplay.")]
    [InlineData("--open shop --autoplay 3", "--open can not run with --monkey or --autoplay.")]
    [InlineData("--open Map", "--open needs one of: map, shop, settings, statistics, rules, keys, quit, table-rules, chart, drill.")]
    [InlineData("--open", "--open needs one of: map, shop, settings, statistics, rules, keys, quit, table-rules, chart, drill.")]
    public void RefusesWhatCanNotRunWithOneLine(string args, string message)
    {
        Assert.Null(DesktopOptions.Parse(args.Split(' '), out string? error));
        // The message is compared whole, so rewording it, or adding a panel to the list it names,
        // means changing these rows.
        Assert.Equal(message, error);
    }

    [Fact]
    public void HelpListsThemUnderTesting()
    {
        string help = DesktopOptions.HelpText;
        int testing = help.IndexOf("\nTesting:", StringComparison.Ordinal);

        // The leading spaces match the option's own entry, and a place after the heading keeps it
        // out of the ordinary options.
        Assert.True(help.IndexOf("  --monkey N", StringComparison.Ordinal) > testing);
        Assert.True(help.IndexOf("  --seed S", StringComparison.Ordinal) > testing);
        Assert.True(help.IndexOf("  --open PANEL", StringComparison.Ordinal) > testing);
    }
}
