/*
 * Pins down what Euler angles mean in the engine: degrees, left-handed, applied z then x then y.
 * Known turns fix the direction about each axis, a stepwise product fixes the order, and the round
 * trip ties ToQuaternion and FromQuaternion together.
 */
using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Tests.Scene;

public class EulerTests
{
    public static TheoryData<Vector3, Vector3, Vector3> KnownTurns => new()
    {
        // Left-handed, clockwise looking along the axis.
        { new Vector3(0, 90, 0), Vector3.UnitX, -Vector3.UnitZ },
        { new Vector3(90, 0, 0), Vector3.UnitY, Vector3.UnitZ },
        { new Vector3(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },
        { new Vector3(0, 0, 90), Vector3.UnitX, Vector3.UnitY },
        // A negative x angle tilts the forward axis up: the zoomed-out camera looks up at the table.
        { new Vector3(-12.7f, 0, 0), Vector3.UnitZ, new Vector3(0, MathF.Sin(12.7f * MathF.PI / 180), MathF.Cos(12.7f * MathF.PI / 180)) },
    };

    [Theory]
    [MemberData(nameof(KnownTurns))]
    public void Turns_follow_the_left_handed_convention(Vector3 euler, Vector3 input, Vector3 expected)
    {
        TestVectors.Near(expected, Vector3.Transform(input, Euler.ToQuaternion(euler)));
    }

    [Fact]
    public void Angles_apply_z_then_x_then_y()
    {
        // The arguments are x, y, z, but z = 50 turns first. Turns about different axes do not
        // commute, so another order would move v elsewhere.
        Quaternion combined = Euler.ToQuaternion(30, 40, 50);
        Vector3 v = new(0.3f, -0.7f, 0.2f);
        Vector3 stepwise = Vector3.Transform(v, Euler.ToQuaternion(0, 0, 50));
        stepwise = Vector3.Transform(stepwise, Euler.ToQuaternion(30, 0, 0));
        stepwise = Vector3.Transform(stepwise, Euler.ToQuaternion(0, 40, 0));
        TestVectors.Near(stepwise, Vector3.Transform(v, combined));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(347.3f, 0, 0)]
    [InlineData(30, 40, 50)]
    [InlineData(10, 200, 300)]
    [InlineData(89, 10, 0)]
    public void Quaternion_round_trips_through_euler(float x, float y, float z)
    {
        Quaternion q = Euler.ToQuaternion(x, y, z);
        // Compares rotations, not angles, because several angle triples describe one turn: 347.3
        // and -12.7 about x are the same.
        TestVectors.SameRotation(q, Euler.ToQuaternion(Euler.FromQuaternion(q)));
    }
}
