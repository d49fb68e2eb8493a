using System.Runtime.InteropServices;

namespace Blackjack.Desktop.Platform;

/// <summary>
/// A Windows build is a windowed program, which starts without a console: when it has something to
/// print (the help, the version, a wrong option) and was started from a console, it writes to that one.
/// Elsewhere, and when the output already goes somewhere (a pipe, a file), nothing changes.
/// </summary>
internal static partial class ParentConsole
{
    private const int parentProcess = -1;
    private const int standardOutput = -11;

    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || getStdHandle(standardOutput) != IntPtr.Zero || !attachConsole(parentProcess))
        {
            return;
        }
        Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    [LibraryImport("kernel32.dll", EntryPoint = "AttachConsole", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool attachConsole(int processId);

    [LibraryImport("kernel32.dll", EntryPoint = "GetStdHandle")]
    private static partial IntPtr getStdHandle(int handle);
}
