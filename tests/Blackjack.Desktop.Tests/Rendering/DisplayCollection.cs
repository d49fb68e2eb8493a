namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>Tests that open a window of their own: they run one at a time, with nothing else beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayCollection
{
    public const string Name = "Display";
}
