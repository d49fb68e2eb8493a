namespace Blackjack.Logic.Services;

/// <summary>Audio playback the engine provides: clips by path, one-shot effects and looping tracks.</summary>
public interface IAudioPort
{
}
