/*
 * Creates a uniquely named directory on construction and deletes it with its contents on Dispose,
 * so a test holds it in a using declaration.
 */
namespace Blackjack.Logic.Tests.Core;

/// <summary>A fresh folder per test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Path = Directory.CreateTempSubdirectory("blackjack-test-").FullName;

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] Names() =>
        Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).Order().ToArray()!;

    public void Dispose()
    {
        if (!Directory.Exists(Path))
        {
            return;
        }
        // Owner rights are restored first, because a folder left without write permission could
        // not be emptied.
        if (!OperatingSystem.IsWindows())
        {
            System.IO.File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(Path, true);
    }
}
