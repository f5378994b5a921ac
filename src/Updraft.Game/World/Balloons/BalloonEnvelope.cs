using Updraft.Engine.Graphics;
using Updraft.Engine.Particles;
using Updraft.Engine.Physics;

namespace Updraft.Game.World.Balloons;

/// <summary>
/// The part of a balloon that is seen and shot. It climbs its string, trails behind a moving load, sways in the breeze and
/// flies to shreds; none of which has any bearing on the lift.
/// </summary>
public sealed class BalloonEnvelope : Component
{
    // The lean is a damped spring, in metres sideways per metre of string.
    const float Stiffness = 14, Damping = 2.6f, MaxLean = 0.7f;
    const float LeanPerSpeed = 0.075f, Breeze = 0.09f;

    /// <summary>The share of the lean's speed by which the envelope lags behind its string, which makes it nod.</summary>
    const float Nod = 0.16f;

    const float SpinDegreesPerSecond = 14;

    const int StringSegments = 12;

    /// <summary>In metres to either side.</summary>
    const float SlackCurl = 0.22f;

    Vector3 lean;
    Vector3 leanVelocity;
    Vector3? lastKnot;
    float phase;

    public required MeshRenderer Skin { get; init; }
    public required LineRenderer RopeRenderer { get; init; }

    /// <summary>What shots hit. It sits at the middle of the inflated skin.</summary>
    public required Collider Target { get; init; }

    public required ParticleSystem Shreds { get; init; }

    public required IReadOnlyList<BalloonLivery> Liveries { get; init; }

    /// <summary>From the metres that a load is lifted to the scale of its balloon, so that a car gets a bigger one.</summary>
    public required Curve SizeByLiftHeight { get; init; }

    /// <summary>The share of the string that is paid out. The clips set it.</summary>
    public float PaidOut { get; set; }

    public Vector3 Centre => Target.Transform.Position;

    /// <summary>Picks the looks for a new flight.</summary>
    public void Choose(float liftHeight)
    {
        var livery = Dice.Pick(Liveries);
        Skin.Mesh = livery.Mesh;
        Skin.Overrides.Set(MaterialKey.PrimaryTint, livery.Color);
        Transform.LocalScale = new Vector3(SizeByLiftHeight.Evaluate(liftHeight));
        Shreds.StartColor = livery.Color;
        Shreds.StartSize = Shreds.Design.Size * Transform.LocalScale.X;
        Shreds.EmitterRadius = Shreds.Design.Radius * Transform.LocalScale.X;
        (lean, leanVelocity, lastKnot, PaidOut) = (Vector3.Zero, Vector3.Zero, null, 0);
        phase = Dice.Range(0f, 360f);
        Target.Enabled = true;
    }

    public void Burst()
    {
        Target.Enabled = false;
        Shreds.Play();
    }

    /// <summary>One frame of floating on a string of that many metres.</summary>
    public void Float(Vector3 knot, float ropeLength)
    {
        Sway(knot);
        var upright = Rotations.FromTo(Vector3.Up, Vector3.Up + lean - leanVelocity * Nod);
        var neck = knot + (Vector3.Up + lean).Normalized() * (ropeLength * PaidOut);
        Transform.Pose = new Pose(neck, upright * Rotations.Yaw(phase + Clock.Now * SpinDegreesPerSecond));
        DrawString(neck, knot);
    }

    void Sway(Vector3 knot)
    {
        var delta = Clock.Delta;
        if (delta <= 0)
            return;

        var velocity = (knot - (lastKnot ?? knot)).Flat() / delta;
        lastKnot = knot;
        var time = Clock.Now + phase;
        var gust = new Vector3(MathF.Sin(time * 1.3f), 0, MathF.Cos(time * 0.9f)) * Breeze;
        var rest = (gust - velocity * LeanPerSpeed).LimitedTo(MaxLean);
        leanVelocity += ((rest - lean) * Stiffness - leanVelocity * Damping) * delta;
        lean += leanVelocity * delta;
    }

    /// <summary>Straight while it pulls, and curling while it is paid out or falls back.</summary>
    void DrawString(Vector3 neck, Vector3 knot)
    {
        var curl = SlackCurl * MathF.Sin(Scalar.Clamp01(PaidOut) * MathF.PI);
        RopeRenderer.Points.Clear();
        for (var i = 0; i <= StringSegments; i++)
        {
            var along = (float)i / StringSegments;
            var (sin, cos) = MathF.SinCos(2 * MathF.Tau * (along + Clock.Now));
            RopeRenderer.Points.Add(Vectors.Lerp(neck, knot, along) + new Vector3(sin, 0, cos) * (curl * MathF.Sin(along * MathF.PI)));
        }
    }
}

/// <summary>One of the looks of a balloon: a patterned skin and the colour that tints it.</summary>
public sealed record BalloonLivery(Mesh Mesh, Color Color);
