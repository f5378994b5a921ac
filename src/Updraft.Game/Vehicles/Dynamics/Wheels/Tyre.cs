namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>Turns one wheel's slip along and across the road into friction, in metres per second squared.</summary>
public sealed class Tyre
{
    public const float SlipPerRpm = 0.01f;
    const float SlipPerSidewaysSpeed = 0.1f;

    /// <summary>The load on the spring counts in full from this sideways speed on, in metres per second.</summary>
    const float FullLoadSpeed = 0.1f;

    Vector3 frictionForce;

    public float ForwardFriction { get; init; } = 1;
    public float SidewaysFriction { get; init; } = 1;
    public Curve ForwardFrictionCurve { get; init; } = Curve.Linear(0, 0, 1, 1);
    public Curve SidewaysFrictionCurve { get; init; } = Curve.Linear(0, 0, 1, 1);
    public float ForwardCurveStretch { get; init; } = 1;
    public float SidewaysCurveStretch { get; init; } = 1;
    public SlipDependenceMode SlipDependence { get; init; } = SlipDependenceMode.Sideways;

    /// <summary>At 2 a slide costs no forward grip; at 1 a full slide costs all of it.</summary>
    public float ForwardSlipDependence { get; init; } = 2;

    /// <summary>At 2 a spinning or locked wheel keeps its sideways grip; at 1 it loses all of it.</summary>
    public float SidewaysSlipDependence { get; init; } = 2;

    /// <summary>From the height of the ground's normal to the share of sideways grip.</summary>
    public Curve NormalFrictionCurve { get; init; } = Curve.Constant(1);

    /// <summary>The share of the grip that depends on the load on the spring.</summary>
    public float CompressionFrictionFactor { get; init; } = 0.5f;

    /// <summary>The share of the last step's friction that carries over.</summary>
    public float FrictionSmoothness { get; init; } = 0.5f;

    public float ForwardSlip { get; private set; }
    public float SidewaysSlip { get; private set; }

    internal void ResetParameters() => (ForwardSlip, SidewaysSlip, frictionForce) = (0, 0, Vector3.Zero);

    internal void GetSlip(in WheelContact contact, float rpmShortfall)
    {
        ForwardSlip = contact.Grounded ? rpmShortfall * SlipPerRpm / ForwardCurveStretch : 0;
        SidewaysSlip = contact.RelativeVelocity.Z * SlipPerSidewaysSpeed / SidewaysCurveStretch;
    }

    /// <summary>Advances the smoothed friction by a step, and returns it in world axes.</summary>
    internal Vector3 GetFriction(Suspension suspension, Vector3 velocity)
    {
        var coupled = ForwardSlip - SidewaysSlip;
        var alongInput = SlipDependence is SlipDependenceMode.Dependent or SlipDependenceMode.Forward ? coupled : ForwardSlip;
        var acrossInput = SlipDependence is SlipDependenceMode.Dependent or SlipDependenceMode.Sideways ? coupled : SidewaysSlip;

        var along = ForwardFriction * ForwardFrictionCurve.Evaluate(MathF.Abs(alongInput))
            * GripLeft(ForwardSlipDependence, SidewaysSlip) * Scalar.SignOrZero(ForwardSlip) * suspension.FlippedSideFactor;
        var across = SidewaysFriction * SidewaysFrictionCurve.Evaluate(MathF.Abs(acrossInput))
            * GripLeft(SidewaysSlipDependence, ForwardSlip) * -Scalar.SignOrZero(SidewaysSlip)
            * NormalFrictionCurve.Evaluate(Scalar.Clamp01(suspension.Wheel.ContactPoint.Normal.Y));

        var sidewaysSpeed = MathF.Abs(Vector3.Dot(velocity, suspension.Mount.Forward));
        var load = (1 - suspension.Compression) * MathF.Min(sidewaysSpeed / FullLoadSpeed, 1);
        var loadShare = Scalar.Lerp(1, load, CompressionFrictionFactor);
        var target = suspension.Wheel.Pivot.DirectionToWorld(new Vector3(along, 0, across)) * loadShare;
        return frictionForce = Vectors.Lerp(frictionForce, target, 1 - FrictionSmoothness);
    }

    static float GripLeft(float dependence, float otherSlip) => Scalar.Clamp01(dependence - MathF.Min(MathF.Abs(otherSlip), 1));
}
