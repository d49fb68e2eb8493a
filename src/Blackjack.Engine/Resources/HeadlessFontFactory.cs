namespace Blackjack.Engine.Resources;

/// <summary>Fonts that carry only their name (tests).</summary>
public sealed class HeadlessFontFactory : IFontFactory
{
    public FontAsset? FromFile(string name, byte[] file, string extension) => file.Length > 0 ? new FontAsset(name) : null;
}
