using System.Diagnostics;

namespace Blackjack.Desktop.Tests.Runs;

/// <summary>Runs the built game as a player would start it, and collects its exit code and output.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(90);

    /// <summary>True when a window can be opened here (tests that need one skip without it, as on a bare server).</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <param name="args">The game's options.</param>
    /// <param name="environment">Variables to set, or to remove when their value is null.</param>
    public static Task<(int ExitCode, string Stdout, string Stderr)> RunAsync(IEnumerable<string> args, params (string Name, string? Value)[] environment) =>
        runAsync(args, environment, null);

    /// <param name="args">The game's options.</param>
    /// <param name="whenStarted">Runs beside the game once it has started, for a test that acts on the process.</param>
    public static Task<(int ExitCode, string Stdout, string Stderr)> RunAsync(IEnumerable<string> args, Func<Process, Task> whenStarted) =>
        runAsync(args, [], whenStarted);

    private static async Task<(int ExitCode, string Stdout, string Stderr)> runAsync(
        IEnumerable<string> args, (string Name, string? Value)[] environment, Func<Process, Task>? whenStarted)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "blackjack.dll");
        var start = new ProcessStartInfo(dotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(game);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        foreach ((string name, string? value) in environment)
        {
            if (value == null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }
        using Process process = Process.Start(start)!;
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            if (whenStarted != null)
            {
                await whenStarted(process);
            }
            await process.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end within " + timeout.TotalSeconds + " s");
        }
        return (process.ExitCode, await stdout, await stderr);
    }

    /// <summary>The dotnet host running these tests, or the one on the path.</summary>
    private static string dotnetHost()
    {
        string? self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
