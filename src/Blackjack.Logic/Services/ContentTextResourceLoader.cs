using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>
/// Text resources from the content folder: "Localization/English" is "content/Localization/English.json"
/// (or ".txt"). Paths that would leave the folder are refused. A text the folder lacks comes from the
/// fallback, when one is given (the copies built into the game).
/// </summary>
public sealed class ContentTextResourceLoader : ITextResourceLoader
{
    private static readonly string[] extensions = [".json", ".txt"];
    private readonly string root;
    private readonly ITextResourceLoader? fallback;

    public ContentTextResourceLoader(string contentFolder, ITextResourceLoader? fallback = null)
    {
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentFolder)) + Path.DirectorySeparatorChar;
        this.fallback = fallback;
    }

    public string? LoadText(string path)
    {
        foreach (string extension in extensions)
        {
            string full = Path.GetFullPath(Path.Combine(root, path + extension));
            if (!full.StartsWith(root, StringComparison.Ordinal))
            {
                Log.Warning($"[ContentTextResourceLoader] LoadText: \"{path}\" is outside the content folder.");
                return null;
            }
            try
            {
                if (File.Exists(full))
                {
                    return File.ReadAllText(full);
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Error($"[ContentTextResourceLoader] LoadText: Can not read {full}: {ex.Message}");
                return null;
            }
        }
        return fallback?.LoadText(path);
    }
}
