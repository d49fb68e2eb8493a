namespace Blackjack.Engine.Resources;

/// <summary>Puts pixels on the GPU and frees them again (the backend).</summary>
public interface ITextureFactory
{
    /// <summary>Uploads the pixels and stores the backend's texture in <see cref="Texture.Handle"/>.</summary>
    void Upload(Texture texture, ImageData image);

    /// <summary>Frees the backend's texture; it is not drawn again.</summary>
    void Release(Texture texture);
}
