namespace Blackjack.Content;

/// <summary>An image generator that keeps one painter per exact resource path.</summary>
public abstract class PathImageGenerator : IImageGenerator
{
    private readonly Dictionary<string, Func<GeneratedImage>> painters = new(StringComparer.Ordinal);
    private readonly List<string> paths = [];

    public IReadOnlyList<string> Paths => paths;

    public bool TryPaint(string path, out GeneratedImage image)
    {
        if (painters.TryGetValue(path, out var paint))
        {
            image = paint();
            return true;
        }

        image = null!;
        return false;
    }

    /// <summary>Registers the painter of one path; paths keep the order they were added in.</summary>
    protected void Add(string path, Func<GeneratedImage> paint)
    {
        painters.Add(path, paint);
        paths.Add(path);
    }
}
