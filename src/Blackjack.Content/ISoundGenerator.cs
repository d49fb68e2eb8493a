namespace Blackjack.Content;

/// <summary>Synthesizes the sounds of the game, looked up by resource path.</summary>
public interface ISoundGenerator
{
    IReadOnlyList<string> Paths { get; }

    bool TrySynthesize(string path, out GeneratedSound sound);
}
