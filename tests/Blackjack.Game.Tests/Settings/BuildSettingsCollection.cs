namespace Blackjack.Game.Tests.Settings;

/// <summary>
/// Tests that set the game's web addresses run alone, after the parallel ones: the addresses are
/// process-wide constants.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class BuildSettingsCollection
{
    public const string Name = "BuildSettings";
}
