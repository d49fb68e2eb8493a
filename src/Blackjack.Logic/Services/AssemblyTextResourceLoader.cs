/*
 * Looks a text up among an assembly's manifest resources by joining prefix, path and extension,
 * and returns null when no name matches or reading fails.
 */
using System.Reflection;
using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>
/// Text resources built into an assembly: "Localization/English" is the manifest resource
/// "<c>prefix</c>Localization/English.json" (or ".txt").
/// </summary>
public sealed class AssemblyTextResourceLoader : ITextResourceLoader
{
    /// <summary>
    /// Tried in this order, so a .json resource hides a .txt one of the same path.
    /// </summary>
    private static readonly string[] extensions = [".json", ".txt"];
    private readonly Assembly assembly;
    private readonly string prefix;

    public AssemblyTextResourceLoader(Assembly assembly, string prefix)
    {
        this.assembly = assembly;
        this.prefix = prefix;
    }

    public string? LoadText(string path)
    {
        foreach (string extension in extensions)
        {
            using Stream? stream = assembly.GetManifestResourceStream(prefix + path + extension);
            // A null stream means that no resource has this name, so the next extension is tried.
            if (stream == null)
            {
                continue;
            }
            try
            {
                using var reader = new StreamReader(stream);
                return reader.ReadToEnd();
            }
            catch (IOException ex)
            {
                Log.Error($"[AssemblyTextResourceLoader] LoadText: Can not read the built-in {path}{extension}: {ex.Message}");
                // A failed read ends the search; the other extension is not tried in its place.
                return null;
            }
        }
        return null;
    }
}
