namespace Blackjack.Logic.Services;

/// <summary>Play the clip once, layered over whatever is playing.</summary>
public readonly record struct PlayAudioEvt(IAudioClip AudioClip, float VolumnScale);
