namespace Blackjack.Engine.Resources;

/// <summary>Turns an image file (PNG, JPG) into RGBA pixels; null when the bytes are not an image.</summary>
public interface IImageDecoder
{
    ImageData? Decode(byte[] file, string extension);
}
