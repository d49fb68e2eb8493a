using System.Numerics;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Render;

/// <summary>One live particle: a camera-facing square of Size world units.</summary>
public struct ParticleDrawItem
{
    public Vector3 Position;
    public float Size;

    /// <summary>Roll in degrees about the view axis.</summary>
    public float Rotation;

    public Color Color;

    /// <summary>Null: a soft round dot.</summary>
    public Texture? Texture;

    public Vector4 Uv;
}
