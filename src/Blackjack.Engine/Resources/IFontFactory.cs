namespace Blackjack.Engine.Resources;

/// <summary>Makes fonts from TTF or OTF files (the backend).</summary>
public interface IFontFactory
{
    FontAsset? FromFile(string name, byte[] file, string extension);
}
