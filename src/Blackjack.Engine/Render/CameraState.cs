using System.Numerics;

namespace Blackjack.Engine.Render;

/// <summary>The camera of the frame in the table's left-handed frame (the backend converts to its own).</summary>
public struct CameraState
{
    public bool HasCamera;
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Forward;
    public Vector3 Up;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView;

    public float Near;
    public float Far;
    public Color ClearColor;

    /// <summary>World to camera, left-handed, row vectors.</summary>
    public Matrix4x4 View;
}
