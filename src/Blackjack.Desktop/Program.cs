using Blackjack.Desktop;
using Blackjack.Desktop.Platform;
using Blackjack.Framework;

MemoryTrim.LimitNativeArenas();
DesktopOptions? options = DesktopOptions.Parse(args, out string? error);
if (options == null || options.Help || options.Version)
{
    ParentConsole.Attach();
}
if (options == null)
{
    Console.Error.WriteLine($"blackjack: {error}");
    Console.Error.WriteLine("Try --help.");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(DesktopOptions.HelpText);
    return 0;
}
if (options.Version)
{
    Console.WriteLine("blackjack " + GameVersion.Text);
    return 0;
}

string dataFolder = options.DataDir ?? DataFolder.Resolve([], Environment.GetEnvironmentVariable, out _)!;
// An output file named like a save would replace the player's account at exit.
string? clash = DataFolderFiles.Refusal("--sound-log", options.SoundLog, dataFolder)
    ?? DataFolderFiles.Refusal("--frame-stats", options.FrameStats, dataFolder)
    ?? DataFolderFiles.Refusal("--screenshot", options.Screenshot, dataFolder);
if (clash != null)
{
    ParentConsole.Attach();
    Console.Error.WriteLine($"blackjack: {clash}");
    Console.Error.WriteLine("Try --help.");
    return 2;
}
try
{
    Directory.CreateDirectory(dataFolder);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    ParentConsole.Attach();
    Console.Error.WriteLine($"blackjack: Can not use the data folder {dataFolder}: {e.Message}");
    return 2;
}

Log.AddSink(new StreamLogSink(Console.Error));
using var logFile = new LogFileSink(Path.Combine(dataFolder, DataFolderFiles.Log));
Log.AddSink(logFile);
// A crash still ends the process, but the log keeps what ended it, with its type and stack.
AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error("[Program] Main: The game stopped on an unexpected error: " + e.ExceptionObject);
if (!DesktopDisplay.Available(Environment.GetEnvironmentVariable("DISPLAY")))
{
    // One plain line on the terminal; the log keeps it in its usual form.
    Console.Error.WriteLine(DesktopDisplay.Missing);
    logFile.Write(LogLevel.Error, "[Program] Main: " + DesktopDisplay.Missing);
    return 1;
}
try
{
    return new DesktopGame(options, dataFolder).Run();
}
catch (DllNotFoundException e)
{
    Log.Error("[Program] Main: The native graphics library could not be loaded: " + e);
    return 1;
}
