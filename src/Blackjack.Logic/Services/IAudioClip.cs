namespace Blackjack.Logic.Services;

/// <summary>A loaded sound; what it holds is the engine's business.</summary>
public interface IAudioClip
{
    /// <summary>The clip's name, the last part of its path.</summary>
    string Name { get; }
}
