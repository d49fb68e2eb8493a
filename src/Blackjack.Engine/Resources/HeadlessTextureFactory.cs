namespace Blackjack.Engine.Resources;

/// <summary>Keeps no GPU copy; counts uploads and releases for tests.</summary>
public sealed class HeadlessTextureFactory : ITextureFactory
{
    public int Uploads { get; private set; }

    public int Releases { get; private set; }

    public void Upload(Texture texture, ImageData image) => Uploads++;

    public void Release(Texture texture) => Releases++;
}
