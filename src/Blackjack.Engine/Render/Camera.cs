using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Render;

/// <summary>
/// A perspective camera looking along its node's forward axis (+z), in the table's left-handed frame.
/// Screen points are pixels with the origin at the top-left corner and y down, as the backend reports them.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Width over height of the window.</summary>
    public float Aspect => Host.Screen.Aspect;

    public Vector3 Position => Node.Position;

    public Vector3 Forward => Node.Forward;

    public Vector3 Up => Node.Up;

    /// <summary>World to camera, left-handed (camera looks along +z).</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Left-handed perspective projection for the current aspect.</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathF.PI / 180f, Aspect, NearClip, FarClip);

    /// <summary>The ray from the camera through a screen point (pixels, y down).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        ScreenInfo screen = Host.Screen;
        float ndcX = 2f * screenPoint.X / screen.Width - 1f;
        float ndcY = 1f - 2f * screenPoint.Y / screen.Height;
        float tanHalf = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(ndcX * tanHalf * screen.Aspect, ndcY * tanHalf, 1f);
        Vector3 dir = Vector3.Normalize(Vector3.Transform(local, Node.Rotation));
        return new Ray(Node.Position, dir);
    }

    /// <summary>Screen pixels (y down) of a world point; z is its depth along the camera's forward axis.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        ScreenInfo screen = Host.Screen;
        Vector3 p = Vector3.Transform(world, ViewMatrix);
        float tanHalf = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float depth = MathF.Abs(p.Z) < 1e-6f ? 1e-6f : p.Z;
        float ndcX = p.X / (depth * tanHalf * screen.Aspect);
        float ndcY = p.Y / (depth * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * screen.Width, (1f - ndcY) * 0.5f * screen.Height, p.Z);
    }

    /// <summary>The world point at screen pixels (x, y down) and depth z along the forward axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        ScreenInfo screen = Host.Screen;
        float ndcX = 2f * screenPoint.X / screen.Width - 1f;
        float ndcY = 1f - 2f * screenPoint.Y / screen.Height;
        float tanHalf = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(ndcX * tanHalf * screen.Aspect * screenPoint.Z, ndcY * tanHalf * screenPoint.Z, screenPoint.Z);
        return Vector3.Transform(local, Node.Rotation) + Node.Position;
    }

    internal override void Attach() => Node.Scene.MainCamera ??= this;
}
