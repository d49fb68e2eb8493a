using System.Numerics;

namespace Blackjack.Engine.Scene;

/// <summary>
/// Euler angles of the table's left-handed convention: degrees, applied z first, then x, then y;
/// a positive angle turns clockwise seen looking along the axis. So Euler(0, 90, 0) turns +x into -z
/// and a negative x angle tilts the forward axis (+z) upwards.
/// </summary>
public static class Euler
{
    private const float degToRad = MathF.PI / 180f;
    private const float radToDeg = 180f / MathF.PI;

    /// <summary>The rotation for Euler angles in degrees.</summary>
    public static Quaternion ToQuaternion(Vector3 degrees) => ToQuaternion(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion ToQuaternion(float x, float y, float z)
    {
        Quaternion qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * degToRad);
        Quaternion qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * degToRad);
        Quaternion qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * degToRad);
        // Hamilton product: the right-most factor acts first.
        return qy * qx * qz;
    }

    /// <summary>Euler angles in degrees, each in [0, 360), that give the rotation.</summary>
    public static Vector3 FromQuaternion(Quaternion q)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, q);
        Vector3 right = Vector3.Transform(Vector3.UnitX, q);
        Vector3 up = Vector3.Transform(Vector3.UnitY, q);
        float sinX = Math.Clamp(-forward.Y, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y;
        float z;
        if (MathF.Abs(sinX) > 0.99999f)
        {
            z = 0;
            y = MathF.Atan2(-right.Z, right.X);
        }
        else
        {
            y = MathF.Atan2(forward.X, forward.Z);
            z = MathF.Atan2(right.Y, up.Y);
        }
        return new Vector3(wrap(x * radToDeg), wrap(y * radToDeg), wrap(z * radToDeg));
    }

    private static float wrap(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0)
        {
            d += 360f;
        }
        return d >= 359.9995f ? 0f : d;
    }
}
