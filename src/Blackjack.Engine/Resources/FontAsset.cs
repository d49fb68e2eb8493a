namespace Blackjack.Engine.Resources;

/// <summary>A typeface for text labels; the backend's font lives in <see cref="Handle"/>.</summary>
public sealed class FontAsset
{
    public FontAsset(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public object? Handle { get; set; }

    /// <summary>True for the loader's stand-in: the backend draws it with its default font.</summary>
    public bool IsPlaceholder { get; internal set; }
}
