using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Blackjack.Desktop.Platform;

/// <summary>
/// Whether the desktop asks applications for reduced animation. On Linux this is the GNOME interface
/// setting enable-animations: read with "gsettings get org.gnome.desktop.interface enable-animations",
/// else with "dconf read /org/gnome/desktop/interface/enable-animations". Each tool runs directly (no
/// shell) with fixed arguments and a short time limit; a missing tool, an error, a time-out or an
/// answer other than true or false means no preference.
/// </summary>
internal static class ReducedMotion
{
    /// <summary>How long one of the tools may take to answer.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(1);

    private static readonly (string Program, string[] Arguments)[] readers =
    [
        ("gsettings", ["get", "org.gnome.desktop.interface", "enable-animations"]),
        ("dconf", ["read", "/org/gnome/desktop/interface/enable-animations"]),
    ];

    /// <summary>True when the desktop has animations switched off; false for on, or for no answer.</summary>
    public static bool IsRequested() => OperatingSystem.IsLinux() && IsRequested(run);

    /// <summary>The same, with the tool runner given (program, arguments) -> its output or null.</summary>
    internal static bool IsRequested(Func<string, string[], string?> runTool)
    {
        foreach ((string program, string[] arguments) in readers)
        {
            if (ParseEnabled(runTool(program, arguments)) is bool enabled)
            {
                return !enabled;
            }
        }
        return false;
    }

    /// <summary>The value of a boolean setting as the tools print it ("false\n"); null for anything else.</summary>
    internal static bool? ParseEnabled(string? output) => output?.Trim() switch
    {
        "true" => true,
        "false" => false,
        _ => null,
    };

    /// <summary>Runs a tool and returns what it printed when it ended well within the time limit; else null.</summary>
    internal static string? Run(string program, string[] arguments, TimeSpan timeLimit)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            CreateNoWindow = true,
        };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        try
        {
            using Process? process = Process.Start(start);
            if (process == null)
            {
                return null;
            }
            var output = new StringBuilder();
            process.OutputDataReceived += (_, line) => append(output, line.Data);
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            process.StandardInput.Close();
            if (!process.WaitForExit(timeLimit))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            // Lets the output handler see the last line.
            process.WaitForExit();
            lock (output)
            {
                return process.ExitCode == 0 ? output.ToString() : null;
            }
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            // Not installed, or not runnable here: no preference.
            return null;
        }
    }

    private static void append(StringBuilder output, string? line)
    {
        if (line == null)
        {
            return;
        }
        lock (output)
        {
            output.AppendLine(line);
        }
    }

    private static string? run(string program, string[] arguments) => Run(program, arguments, TimeLimit);
}
