using System.Globalization;
using Spectre.Console;

namespace Blackjack.Sim;

/// <summary>
/// Where the simulator's progress and report go. A terminal gets colour, a live progress bar and a
/// boxed table; a file or a pipe gets plain lines without escape codes, whatever the environment
/// claims the terminal can do.
/// </summary>
public sealed class SimConsole
{
    /// <summary>Shorter runs finish before a progress line would help.</summary>
    public const long ProgressThreshold = 2_000_000;

    private const int pollMilliseconds = 200;
    private const int plainSteps = 10;

    private readonly TextWriter writer;
    private readonly IAnsiConsole? terminal;

    /// <param name="writer">Receives everything the simulator prints.</param>
    /// <param name="isTerminal">True when <paramref name="writer"/> is shown live on a terminal.</param>
    public SimConsole(TextWriter writer, bool isTerminal)
    {
        this.writer = writer;
        if (isTerminal)
        {
            terminal = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(writer) });
        }
    }

    /// <summary>Standard output, live when it is not redirected.</summary>
    public static SimConsole ForStandardOutput() => new(Console.Out, !Console.IsOutputRedirected);

    public bool IsTerminal => terminal != null;

    /// <summary>Runs the simulation, showing its progress when the run is long enough to want it.</summary>
    public SimStats RunWithProgress(SimRunner runner, long rounds)
    {
        if (rounds < ProgressThreshold)
        {
            return runner.Run();
        }
        SimStats? result = null;
        var work = Task.Run(() => result = runner.Run());
        if (terminal != null)
        {
            showBar(terminal, runner, rounds, work);
        }
        else
        {
            printSteps(runner, rounds, work);
        }
        return work.GetAwaiter().GetResult();
    }

    /// <summary>The end-of-run figures, then the first few problem messages.</summary>
    public void WriteReport(IReadOnlyList<(string Figure, string Value)> figures, IEnumerable<string> messages)
    {
        if (terminal != null)
        {
            var table = new Table().Border(TableBorder.Rounded).AddColumn("Figure").AddColumn(new TableColumn("Value").RightAligned());
            foreach ((string figure, string value) in figures)
            {
                table.AddRow(Markup.Escape(figure), Markup.Escape(value));
            }
            terminal.Write(table);
            foreach (string message in messages)
            {
                terminal.MarkupLine("[red]{0}[/]", Markup.Escape(message));
            }
            return;
        }
        int width = 0;
        foreach ((string figure, _) in figures)
        {
            width = Math.Max(width, figure.Length);
        }
        foreach ((string figure, string value) in figures)
        {
            writer.WriteLine(figure.PadRight(width + 2) + value);
        }
        foreach (string message in messages)
        {
            writer.WriteLine(message);
        }
        writer.Flush();
    }

    private static void showBar(IAnsiConsole console, SimRunner runner, long rounds, Task work)
    {
        console.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
            .Start(ctx =>
            {
                ProgressTask task = ctx.AddTask("rounds", maxValue: rounds);
                while (!work.IsCompleted)
                {
                    task.Value = runner.RoundsDone;
                    Thread.Sleep(pollMilliseconds);
                }
                task.Value = rounds;
            });
    }

    /// <summary>One line each time another tenth of the rounds is done, so a log shows the run moving.</summary>
    private void printSteps(SimRunner runner, long rounds, Task work)
    {
        int printed = 0;
        while (!work.Wait(pollMilliseconds))
        {
            int step = (int)Math.Min(plainSteps - 1, runner.RoundsDone * plainSteps / rounds);
            if (step > printed)
            {
                printed = step;
                writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rounds: {step * 100 / plainSteps}% ({runner.RoundsDone:N0} of {rounds:N0})"));
                writer.Flush();
            }
        }
    }
}
