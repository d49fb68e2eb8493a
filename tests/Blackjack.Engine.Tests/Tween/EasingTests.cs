/*
 * Checks the easing curves against known values and the ease a tween takes when none is set. The
 * first theory calls Easing.Evaluate directly at five points for each curve in the table and also
 * outside the range from 0 to 1. The second runs a real tween on a headless host, because there
 * the engine's DefaultEase decides, whereas Evaluate treats Ease.Unset as linear.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Tween;

namespace Blackjack.Engine.Tests.Tween;

public class EasingTests
{
    /// <summary>
    /// The expected values are rounded to about six decimals, so they can't be compared exactly.
    /// </summary>
    private const float tolerance = 1e-4f;

    // The standard curves at t = 0.1, 0.25, 0.5, 0.75 and 0.95, worked out apart from the game's code.
    public static TheoryData<Ease, float, float, float, float, float> Curves => new()
    {
        { Ease.Linear, 0.1f, 0.25f, 0.5f, 0.75f, 0.95f },
        { Ease.Unset, 0.1f, 0.25f, 0.5f, 0.75f, 0.95f },
        { Ease.InSine, 0.012312f, 0.07612f, 0.292893f, 0.617317f, 0.921541f },
        { Ease.OutSine, 0.156434f, 0.382683f, 0.707107f, 0.92388f, 0.996917f },
        { Ease.InOutSine, 0.024472f, 0.146447f, 0.5f, 0.853553f, 0.993844f },
        { Ease.InQuad, 0.01f, 0.0625f, 0.25f, 0.5625f, 0.9025f },
        { Ease.OutQuad, 0.19f, 0.4375f, 0.75f, 0.9375f, 0.9975f },
        { Ease.InOutQuad, 0.02f, 0.125f, 0.5f, 0.875f, 0.995f },
        { Ease.InCubic, 0.001f, 0.015625f, 0.125f, 0.421875f, 0.857375f },
        { Ease.OutCubic, 0.271f, 0.578125f, 0.875f, 0.984375f, 0.999875f },
        { Ease.InOutCubic, 0.004f, 0.0625f, 0.5f, 0.9375f, 0.9995f },
        { Ease.InQuart, 0.0001f, 0.003906f, 0.0625f, 0.316406f, 0.814506f },
        { Ease.OutQuart, 0.3439f, 0.683594f, 0.9375f, 0.996094f, 0.999994f },
        { Ease.InOutQuart, 0.0008f, 0.03125f, 0.5f, 0.96875f, 0.99995f },
        { Ease.InQuint, 0.00001f, 0.000977f, 0.03125f, 0.237305f, 0.773781f },
        { Ease.OutQuint, 0.40951f, 0.762695f, 0.96875f, 0.999023f, 1f },
        { Ease.InOutQuint, 0.00016f, 0.015625f, 0.5f, 0.984375f, 0.999995f },
        { Ease.InExpo, 0.001953f, 0.005524f, 0.03125f, 0.176777f, 0.707107f },
        { Ease.OutExpo, 0.5f, 0.823223f, 0.96875f, 0.994476f, 0.998619f },
        { Ease.InOutExpo, 0.001953f, 0.015625f, 0.5f, 0.984375f, 0.999023f },
        { Ease.InCirc, 0.005013f, 0.031754f, 0.133975f, 0.338562f, 0.68775f },
        { Ease.OutCirc, 0.43589f, 0.661438f, 0.866025f, 0.968246f, 0.998749f },
        { Ease.InOutCirc, 0.010102f, 0.066987f, 0.5f, 0.933013f, 0.997494f },
        { Ease.InElastic, 0.001953f, -0.005524f, -0.015625f, 0.088388f, 0.353553f },
        { Ease.OutElastic, 1.25f, 0.911612f, 1.015625f, 1.005524f, 0.999309f },
        { Ease.InOutElastic, 0.000339f, 0.011969f, 0.5f, 0.988031f, 0.999023f },
        { Ease.InBack, -0.014314f, -0.064137f, -0.087698f, 0.18259f, 0.780591f },
        { Ease.OutBack, 0.408828f, 0.81741f, 1.087697f, 1.064137f, 1.003916f },
        { Ease.InOutBack, -0.037519f, -0.099682f, 0.5f, 1.099682f, 1.011177f },
        { Ease.InBounce, 0.011875f, 0.027344f, 0.234375f, 0.527344f, 0.981094f },
        { Ease.OutBounce, 0.075625f, 0.472656f, 0.765625f, 0.972656f, 0.984531f },
        { Ease.InOutBounce, 0.03f, 0.117188f, 0.5f, 0.882812f, 0.994062f },
    };

    /// <summary>
    /// Five points separate curves that agree at the middle: the InOut curves all give 0.5 there,
    /// but at 0.25 InOutQuad gives 0.125 and InOutCubic 0.0625.
    /// </summary>
    [Theory]
    [MemberData(nameof(Curves))]
    public void EveryCurvePassesItsKnownPointsAndEndsOnZeroAndOne(Ease ease, float at10, float at25, float at50, float at75, float at95)
    {
        (float T, float Expected)[] points = [(0.1f, at10), (0.25f, at25), (0.5f, at50), (0.75f, at75), (0.95f, at95)];
        foreach ((float t, float expected) in points)
        {
            Assert.True(MathF.Abs(expected - Easing.Evaluate(ease, t)) < tolerance, $"{ease} at {t}: {Easing.Evaluate(ease, t)}, not {expected}");
        }
        // Time is clamped before the curve applies, so -0.5 must give exactly 0 and 1.5 exactly 1,
        // without tolerance. The results themselves may leave that range in between: InBack is
        // about -0.088 at 0.5.
        Assert.Equal((0f, 0f, 1f, 1f), (Easing.Evaluate(ease, -0.5f), Easing.Evaluate(ease, 0f), Easing.Evaluate(ease, 1f), Easing.Evaluate(ease, 1.5f)));
    }

    /// <summary>
    /// At half time the two eases give different values: 0.75 fits OutQuad, 1 - 0.5 x 0.5, and 0.25
    /// fits InQuad, 0.5 x 0.5. Null leaves the host's own default in place.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.InQuad, 0.25f)]
    public void ATweenWithoutAnEaseFollowsTheEnginesDefault(Ease? setDefault, float atHalfTime)
    {
        var host = new HeadlessHost();
        // Set before the tween is created, so the new default is in force from its start.
        if (setDefault is Ease ease)
        {
            host.Host.Tweens.DefaultEase = ease;
        }
        float value = 0f;
        host.Host.Tweens.To(() => value, v => value = v, 1f, 1f);
        // 50 steps of 0.01 seconds bring the one-second tween from 0 to 1 to its middle. Comparing
        // to three decimals allows for the rounding that adds up over the steps.
        host.Step(50, 0.01f);
        Assert.Equal(atHalfTime, value, 3);
    }
}
