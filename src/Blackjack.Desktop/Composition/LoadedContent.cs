using Blackjack.Content;

namespace Blackjack.Desktop.Composition;

/// <summary>The content library over its cache, and the loading screen's art being made.</summary>
internal sealed record LoadedContent(ContentLibrary Library, ContentCache Cache, ContentWarmUp LoadingArt);
