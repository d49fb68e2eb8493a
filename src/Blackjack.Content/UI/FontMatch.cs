using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Blackjack.Content.UI;

/// <summary>
/// Asks fontconfig's fc-match for a font, within a time limit and a cap on what it may print, so a
/// stalled or flooding fontconfig costs a few seconds at most. A program that stalled once is not
/// asked again in this run.
/// </summary>
public static class FontMatch
{
    /// <summary>How long one question may take.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(3);

    /// <summary>More output than this is not an answer: a file name and a few language codes are short.</summary>
    public const int MaxOutput = 64 * 1024;

    private static readonly HashSet<string> stalled = new(StringComparer.Ordinal);

    /// <summary>
    /// What fc-match printed for the pattern in the format, or null with the reason in
    /// <paramref name="problem"/>. <paramref name="program"/> and <paramref name="timeLimit"/> are for tests.
    /// </summary>
    public static string? Query(string pattern, string format, out string? problem, string program = "fc-match", TimeSpan? timeLimit = null)
    {
        lock (stalled)
        {
            if (stalled.Contains(program))
            {
                problem = program + " did not answer earlier";
                return null;
            }
        }
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add(format);
        info.ArgumentList.Add(pattern);
        Process? process;
        try
        {
            process = Process.Start(info);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            problem = "can not run " + program + ": " + e.Message;
            return null;
        }
        if (process == null)
        {
            problem = "can not run " + program;
            return null;
        }
        using (process)
        {
            return answer(process, program, timeLimit ?? TimeLimit, out problem);
        }
    }

    private static string? answer(Process process, string program, TimeSpan limit, out string? problem)
    {
        var clock = Stopwatch.StartNew();
        Task<string?> output = readAtMost(process.StandardOutput, MaxOutput);
        _ = discard(process.StandardError);
        if (!output.Wait(limit))
        {
            stop(process);
            lock (stalled)
            {
                stalled.Add(program);
            }
            problem = $"{program} did not answer within {limit.TotalSeconds:0.#} s";
            return null;
        }
        string? text = output.Result;
        if (text == null)
        {
            stop(process);
            problem = $"{program} printed more than {MaxOutput / 1024} KB";
            return null;
        }
        TimeSpan left = limit - clock.Elapsed;
        if (!process.WaitForExit(left > TimeSpan.Zero ? left : TimeSpan.Zero))
        {
            stop(process);
            problem = program + " did not exit after answering";
            return null;
        }
        if (process.ExitCode != 0)
        {
            problem = program + " failed with exit code " + process.ExitCode;
            return null;
        }
        problem = null;
        return text;
    }

    /// <summary>The whole stream as text, or null once it passes <paramref name="limit"/> characters.</summary>
    private static async Task<string?> readAtMost(StreamReader reader, int limit)
    {
        var buffer = new char[4096];
        var text = new StringBuilder();
        try
        {
            while (true)
            {
                int read = await reader.ReadAsync(buffer, 0, buffer.Length).ConfigureAwait(false);
                if (read == 0)
                {
                    return text.ToString();
                }
                if (text.Length + read > limit)
                {
                    return null;
                }
                text.Append(buffer, 0, read);
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // The pipe broke: whatever came so far is the answer, and the caller checks it.
            return text.ToString();
        }
    }

    // Read and dropped, so a chatty error stream can neither block the program nor fill memory.
    private static async Task discard(StreamReader reader)
    {
        var buffer = new char[4096];
        try
        {
            while (await reader.ReadAsync(buffer, 0, buffer.Length).ConfigureAwait(false) > 0)
            {
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // The process was stopped and its pipe closed.
        }
    }

    private static void stop(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (Exception e) when (e is InvalidOperationException or Win32Exception or NotSupportedException)
        {
            // It has already exited.
        }
    }
}
