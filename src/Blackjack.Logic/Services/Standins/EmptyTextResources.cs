namespace Blackjack.Logic.Services.Standins;

/// <summary>No language files at all: a headless table, or a test that needs none, shows no text.</summary>
public sealed class EmptyTextResources : ITextResourceLoader
{
    public string? LoadText(string path) => null;
}
