using System.Diagnostics;

namespace Blackjack.Desktop.Tests.Sound;

/// <summary>
/// A null output of its own on the running sound server, recorded with pacat: a game started with
/// <see cref="Environment"/> plays into it alone, so other runs sounding at the same time are not heard.
/// </summary>
internal sealed class PrivateSink : IDisposable
{
    public const int Rate = 44100;

    private readonly string module;
    private readonly string file;
    private Process? recorder;

    private PrivateSink(string name, string module, string file)
    {
        Name = name;
        this.module = module;
        this.file = file;
    }

    public string Name { get; }

    /// <summary>What a game process needs to play into this sink.</summary>
    public (string Name, string? Value) Environment => ("PULSE_SINK", Name);

    /// <summary>Why recording is not possible here, or null when it is (a sound server answers and pacat is installed).</summary>
    public static string? Unavailable()
    {
        (int code, _) = run("pactl", "info");
        if (code != 0)
        {
            return "no sound server answers (pactl info failed): start one with a null output as .ci/run does";
        }
        return run("pacat", "--version").Code != 0 ? "pacat is not installed (pulseaudio-utils)" : null;
    }

    /// <summary>Loads a fresh null sink; the recording goes to <paramref name="file"/>.</summary>
    public static PrivateSink Create(string file)
    {
        string name = "blackjack_test_" + Guid.NewGuid().ToString("N")[..8];
        (int code, string output) = run("pactl", "load-module", "module-null-sink", "sink_name=" + name, "rate=" + Rate, "format=s16le", "channels=2");
        Assert.True(code == 0, "pactl could not load a null sink: " + output);
        return new PrivateSink(name, output.Trim(), file);
    }

    public void StartRecording()
    {
        var start = new ProcessStartInfo("pacat") { UseShellExecute = false, RedirectStandardError = true };
        foreach (string arg in new[] { "-r", "-d", Name + ".monitor", "--format=s16le", "--rate=" + Rate, "--channels=2", "--file-format=wav", file })
        {
            start.ArgumentList.Add(arg);
        }
        recorder = Process.Start(start)!;
        // The recorder connects before the game starts, so the recording holds its first sound.
        Thread.Sleep(300);
    }

    /// <summary>Ends the recording (pacat finishes the file on an interrupt) and returns its interleaved stereo samples.</summary>
    public short[] StopRecording()
    {
        if (recorder != null)
        {
            run("kill", "-INT", recorder.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!recorder.WaitForExit(10_000))
            {
                recorder.Kill();
            }
            recorder.Dispose();
            recorder = null;
        }
        return WaveFile.Read(file);
    }

    public void Dispose()
    {
        StopRecording();
        run("pactl", "unload-module", module);
    }

    private static (int Code, string Output) run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        try
        {
            using Process process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (-1, e.Message);
        }
    }
}
