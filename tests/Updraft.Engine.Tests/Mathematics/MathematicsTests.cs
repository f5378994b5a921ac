/*
 * Pins down the conventions of the maths helpers (handedness, rotation order, clamping, curve
 * ends) and the exact behaviour of smoothing. Rotations are checked on random samples as well as
 * on worked cases, while smoothing is compared with its own formula and across frame rates. Each
 * test stands alone; the only shared state is the pair of sample generators.
 */
using CsCheck;

namespace Updraft.Engine.Tests.Mathematics;

public sealed class MathematicsTests
{
    /// <summary>
    /// Half the choices are multiples of 45°, because purely random angles would hardly ever hit a
    /// pitch of exactly 90°, where yaw and roll turn about the same axis.
    /// </summary>
    static readonly Gen<float> AnyAngle = Gen.OneOf(Gen.Int[-8, 8].Select(eighth => eighth * 45f), Gen.Float[-360f, 360f]);
    static readonly Gen<Quaternion> AnyRotation = Gen.Select(AnyAngle, AnyAngle, AnyAngle, Rotations.Euler);

    [Fact]
    public void SpaceIsLeftHandedAndEulerAnglesApplyRollFirst()
    {
        AssertNear(Vector3.Right, Rotations.Yaw(90f) * Vector3.Forward);
        AssertNear(Vector3.Down, Rotations.Euler(90f, 0f, 0f) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward to right;
        // another order would end elsewhere.
        AssertNear(Vector3.Right, Rotations.Euler(90f, 90f, 90f) * Vector3.Right);
        Assert.Equal(90f, Vectors.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3f);
    }

    [Fact]
    public void EulerAnglesAndLookRotationsRoundTrip() => AnyRotation.Sample(rotation =>
    {
        var angles = rotation.ToEuler();
        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0f, 360f));
        // Different angle triples can describe one rotation, so the rotations are compared, not
        // the angles.
        Assert.InRange(Rotations.Angle(rotation, Rotations.Euler(angles)), 0f, 0.2f);
        Assert.InRange(Rotations.Angle(rotation, Rotations.Look(rotation * Vector3.Forward, rotation * Vector3.Up)), 0f, 0.01f);
    }, iter: 2000);

    [Fact]
    public void DegenerateInputGivesSomethingUsable()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized());
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Rotations.Slerp(default, default, 0.5f));
        // Looking straight up leaves the usual up vector with no say in the roll, and opposite
        // vectors have no single axis to turn about; both must still give a valid turn.
        AssertNear(Vector3.Up, Rotations.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Down, Rotations.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        // With the limits swapped the lower one is tested first: 3 is below 5 and gives 5, while 6
        // is not below 5 but is above 1 and gives 1.
        Assert.Equal((5f, 1f), (Scalar.Clamp(3f, 5f, 1f), Scalar.Clamp(6f, 5f, 1f)));
        Assert.Equal((1f, 0), (Scalar.Sign(0f), Scalar.SignOrZero(float.NaN)));
    }

    [Theory]
    [InlineData(-1f, 0f, 10f)]
    [InlineData(0.5f, 5f, 5f)]
    [InlineData(1.5f, 5f, 5f)]
    [InlineData(2.25f, 0f, 2.5f)]
    public void ACurveHoldsItsEndsOrLoops(float time, float held, float looped)
    {
        // The curve is a peak two seconds long. Looping wraps the time into it: -1 becomes 1 and
        // gives 10, and 2.25 becomes 0.25 and gives 2.5.
        var curve = Curve.Through((0f, 0f), (1f, 10f), (2f, 0f));
        Assert.Equal(held, curve.Evaluate(time), 1e-4f);
        Assert.Equal(looped, new Curve(curve.Keys) { Loops = true }.Evaluate(time), 1e-4f);
    }

    [Fact]
    public void AHeavierTangentHoldsTheCurveLonger()
    {
        var curve = Curve.EaseInOut(0f, 0f, 1f, 1f);
        // Unweighted easing is 3t² - 2t³, which at 0.25 is 0.1875 - 0.03125.
        Assert.Equal(0.15625f, curve.Evaluate(0.25f), 1e-5f);

        curve.MoveKey(0, curve.Keys[0] with { OutWeight = 0.9f });
        Assert.InRange(curve.Evaluate(0.25f), 0.01f, 0.05f);
    }

    [Fact]
    public void SmoothingIsTheSameAtAnyFrameRateAndTakesTheShortWayRound()
    {
        static float AfterHalfASecond(int framesPerSecond)
        {
            // From 350° to 10° the short way is 20° upward, so the angle runs on toward 370° and
            // is not wrapped at 360°.
            var (angle, velocity) = (350f, 0f);
            for (var i = 0; i < framesPerSecond / 2; i++)
                angle = Smoothing.FollowAngle(angle, 10f, ref velocity, 0.3f, 1f / framesPerSecond);
            return angle;
        }

        Assert.InRange(AfterHalfASecond(30), 365f, 370f);
        Assert.Equal(AfterHalfASecond(30), AfterHalfASecond(144), 0.01f);
    }

    /// <summary>
    /// One step from 1 toward 0 at rest, with x = 2 / smoothTime × delta: the gap left is (1 + x) / (1 + x + 0.48x² + 0.235x³)
    /// and the velocity -x(2 / smoothTime) / (the same). A long step (x = 2) tells this curve from e^-x by a tenth.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f / 60)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.05f, 0.2f)]
    public void SmoothingStepsByItsRationalDecay(float smoothTime, float delta)
    {
        // For 0.1 and 0.1: frequency 20, x = 2, decay = 1 / 6.8, so the result is 3 / 6.8 ≈ 0.441
        // and the velocity -40 / 6.8 ≈ -5.88.
        float frequency = 2 / smoothTime;
        float x = frequency * delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float velocity = 0;

        float result = Smoothing.Follow(1, 0, ref velocity, smoothTime, delta);

        Assert.Equal((1 + x) * decay, result, 1e-5f);
        Assert.Equal(-frequency * x * decay, velocity, 1e-4f);
    }

    [Fact]
    public void SmoothingThatWouldPassTheTargetStopsOnIt()
    {
        // At this speed 0.1 s would cover 3 units with only 1 to go, so both the value and the
        // velocity must end at 0.
        float velocity = -30;
        Assert.Equal(0, Smoothing.Follow(1, 0, ref velocity, 0.3f, 0.1f));
        Assert.Equal(0, velocity);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}");
}
