namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Tests that open raylib's one window run alone, after the parallel ones: two windows at once in
/// one process end it with an X error.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
