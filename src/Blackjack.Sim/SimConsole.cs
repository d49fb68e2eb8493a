using Spectre.Console;

namespace Blackjack.Sim;

/// <summary>Runs the simulation, with a progress bar when the run is long enough to want one.</summary>
public static class SimConsole
{
    private const long progressThreshold = 2_000_000;

    public static SimStats RunWithProgress(SimRunner runner, long rounds)
    {
        if (rounds < progressThreshold)
        {
            return runner.Run();
        }
        SimStats? result = null;
        var work = Task.Run(() => result = runner.Run());
        AnsiConsole.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
            .Start(ctx =>
            {
                ProgressTask task = ctx.AddTask("rounds", maxValue: rounds);
                while (!work.IsCompleted)
                {
                    task.Value = runner.RoundsDone;
                    Thread.Sleep(200);
                }
                task.Value = rounds;
            });
        return work.GetAwaiter().GetResult();
    }
}
