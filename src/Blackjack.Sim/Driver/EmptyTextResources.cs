using Blackjack.Logic.Services;

namespace Blackjack.Sim.Driver;

/// <summary>No language files: a headless table shows no text.</summary>
public sealed class EmptyTextResources : ITextResourceLoader
{
    public string? LoadText(string path) => null;
}
