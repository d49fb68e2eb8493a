namespace Blackjack.Logic.Services;

/// <summary>Play or pause the background track whose clip is named <paramref name="MusicId"/>.</summary>
public readonly record struct SetMusicOnOffEvt(string MusicId, bool IsOn);
