using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>Read-only text resources by path (for example "Localization/English"), filled in by the engine.</summary>
public interface ITextResourceLoader : IUtility
{
    /// <summary>The resource's text, or null when no such resource exists.</summary>
    string? LoadText(string path);
}
