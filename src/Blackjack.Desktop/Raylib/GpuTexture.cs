using Raylib_cs;

namespace Blackjack.Desktop.Raylib;

/// <summary>The backend's side of an engine texture.</summary>
internal sealed class GpuTexture
{
    public GpuTexture(Texture2D texture) => Texture = texture;

    public Texture2D Texture { get; }
}
