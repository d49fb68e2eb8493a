namespace Blackjack.Logic.Services.Standins;

/// <summary>A silent clip that only knows its name and path.</summary>
public sealed class PlaceholderAudioClip : IAudioClip
{
    public PlaceholderAudioClip(string name, string path)
    {
        Name = name;
        Path = path;
    }

    public string Name { get; }

    public string Path { get; }

    public override string ToString() => Path;
}
