using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Platform;

/// <summary>
/// What the game reads at run time from its content: the "content" folder beside the executable (in a
/// macOS app bundle, in its Resources), whose files win, and the language files, build settings and
/// interface fonts built into the executable, so a build started on its own, from any folder, still shows every text.
/// </summary>
internal static class ShippedContent
{
    private const string folderName = "content";

    /// <summary>The content folder the game reads; it need not exist.</summary>
    public static string Folder { get; } = find(AppContext.BaseDirectory);

    /// <summary>A file built into the game by its path under content ("Localization/English.json"); null when none is.</summary>
    public static Stream? Open(string path) =>
        typeof(ShippedContent).Assembly.GetManifestResourceStream(folderName + "/" + path);

    /// <summary>The paths under content of the files built into the game in the folder ("Fonts/"), sorted.</summary>
    public static string[] Names(string folder)
    {
        string prefix = folderName + "/" + folder;
        string[] names = Array.FindAll(typeof(ShippedContent).Assembly.GetManifestResourceNames(), n => n.StartsWith(prefix, StringComparison.Ordinal));
        Array.Sort(names, StringComparer.Ordinal);
        return Array.ConvertAll(names, n => n[(folderName.Length + 1)..]);
    }

    /// <summary>Texts from <paramref name="contentFolder"/>, else from the copies built into the game.</summary>
    public static ITextResourceLoader TextResources(string contentFolder) =>
        new ContentTextResourceLoader(contentFolder, new AssemblyTextResourceLoader(typeof(ShippedContent).Assembly, folderName + "/"));

    private static string find(string baseFolder)
    {
        string beside = Path.Combine(baseFolder, folderName);
        if (!Directory.Exists(beside) && OperatingSystem.IsMacOS())
        {
            // Blackjack.app/Contents/MacOS/blackjack reads Blackjack.app/Contents/Resources/content.
            string bundled = Path.GetFullPath(Path.Combine(baseFolder, "..", "Resources", folderName));
            if (Directory.Exists(bundled))
            {
                return bundled;
            }
        }
        return beside;
    }
}
