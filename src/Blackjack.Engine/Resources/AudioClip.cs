namespace Blackjack.Engine.Resources;

/// <summary>A loaded sound; the backend's sound or music stream sits in <see cref="Handle"/>.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    /// <summary>The clip's own name: the last segment of its path ("music", "Chip 1").</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    public object? Handle { get; set; }
}
