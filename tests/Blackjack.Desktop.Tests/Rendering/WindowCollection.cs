namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Tests that open raylib's one window run on their own, after the others: the window and its GL
/// context are global to the process.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
