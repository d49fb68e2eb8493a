namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>Tests that open their own raylib window run alone: raylib keeps one window per process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SoleWindowCollection
{
    public const string Name = "Sole raylib window";
}
