namespace Blackjack.Engine.Resources;

/// <summary>The backend's decoders and factories; the defaults are headless stand-ins for tests.</summary>
public sealed class ResourceProviders
{
    public IImageDecoder ImageDecoder { get; init; } = new HeadlessImageDecoder();

    public ITextureFactory TextureFactory { get; init; } = new HeadlessTextureFactory();

    public IAudioClipFactory AudioClipFactory { get; init; } = new HeadlessAudioClipFactory();

    public IFontFactory FontFactory { get; init; } = new HeadlessFontFactory();
}
