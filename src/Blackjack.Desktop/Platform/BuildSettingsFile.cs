/*
 * Loads the build settings and falls back to defaults instead of throwing on I/O or JSON errors. A
 * file in the content folder wins over the built-in copy, and both are parsed by the same code
 * into a nullable document, whose gaps are then filled from a fresh settings object.
 */
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Desktop.Platform;

/// <summary>Reads the build settings shipped with the game ("content/build-settings.json").</summary>
public static class BuildSettingsFile
{
    public const string FileName = "build-settings.json";

    /// <summary>The file in <paramref name="contentFolder"/> when there is one, else the copy built into the game.</summary>
    public static BuildSettings LoadShipped(string contentFolder)
    {
        string path = Path.Combine(contentFolder, FileName);
        // Only a missing file leads to the built-in copy; one that exists but is broken gives the
        // defaults.
        if (File.Exists(path))
        {
            return Load(path);
        }
        using Stream? stream = ShippedContent.Open(FileName);
        // With no built-in copy either, loading the absent path logs the error and returns the
        // defaults.
        return stream == null ? Load(path) : read(stream, "the built-in " + FileName);
    }

    /// <summary>The settings in the file; empty settings and an error line when it is missing or broken.</summary>
    public static BuildSettings Load(string path)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            return read(stream, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[BuildSettingsFile] Load: Can not read the build settings {path}: {ex.Message}");
            return new BuildSettings();
        }
    }

    private static BuildSettings settings(BuildSettingsDocument document)
    {
        // A file with only FaqUrl set keeps the defaults for the rest; AdjustWinTokens is replaced
        // whole, not merged.
        var defaults = new BuildSettings();
        return new BuildSettings
        {
            PrivacyPolicyUrl = document.PrivacyPolicyUrl ?? defaults.PrivacyPolicyUrl,
            FaqUrl = document.FaqUrl ?? defaults.FaqUrl,
            FeedbackEmail = document.FeedbackEmail ?? defaults.FeedbackEmail,
            FlurryApiKey = document.FlurryApiKey ?? defaults.FlurryApiKey,
            AdjustWinTokens = document.AdjustWinTokens ?? defaults.AdjustWinTokens,
        };
    }

    private static BuildSettings read(Stream stream, string source)
    {
        try
        {
            BuildSettingsDocument? document = JsonSerializer.Deserialize(stream, BuildSettingsJson.Default.BuildSettingsDocument);
            // The JSON literal null parses to a null document, giving defaults without an error
            // line; an empty stream throws JsonException instead.
            return document == null ? new BuildSettings() : settings(document);
        }
        catch (Exception ex) when (ex is IOException or JsonException)
        {
            Log.Error($"[BuildSettingsFile] Load: Can not read the build settings {source}: {ex.Message}");
            return new BuildSettings();
        }
    }
}
