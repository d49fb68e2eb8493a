/*
 * Climbs from the test binaries one parent at a time; the search runs once and its result is kept.
 */
namespace Blackjack.Logic.Tests.Services;

/// <summary>The repository's content folder, found next to Blackjack.sln above the test binaries.</summary>
public static class ContentFolder
{
    public static string Path { get; } = find();

    private static string find()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Blackjack.sln")))
            {
                return System.IO.Path.Combine(dir.FullName, "content");
            }
        }
        // Thrown during static initialization, so callers see it wrapped in a
        // TypeInitializationException.
        throw new DirectoryNotFoundException("No Blackjack.sln above " + AppContext.BaseDirectory);
    }
}
