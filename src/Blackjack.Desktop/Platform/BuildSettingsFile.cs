using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Desktop.Platform;

/// <summary>Reads the build settings shipped with the game ("content/build-settings.json").</summary>
public static class BuildSettingsFile
{
    public const string FileName = "build-settings.json";

    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings in the file; empty settings and an error line when it is missing or broken.</summary>
    public static BuildSettings Load(string path)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            return JsonSerializer.Deserialize<BuildSettings>(stream, options) ?? new BuildSettings();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[BuildSettingsFile] Load: Can not read the build settings {path}: {ex.Message}");
            return new BuildSettings();
        }
    }
}
