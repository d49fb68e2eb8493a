using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blackjack.Desktop.Platform;

/// <summary>Reads the build settings without reflection, so trimmed and native builds read them too.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(BuildSettingsDocument))]
internal sealed partial class BuildSettingsJson : JsonSerializerContext;
