namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>How a wheel and its spring stand off square, in degrees.</summary>
public sealed record WheelAlignment
{
    /// <summary>From the share of the travel to the camber.</summary>
    public Curve? CamberCurve { get; init; }

    public float CamberOffset { get; init; }
    public float CasterAngle { get; init; }
    public float ToeAngle { get; init; }

    /// <summary>The spring's tilt out to the side.</summary>
    public float SideAngle { get; init; }

    /// <summary>From the steering pivot out to the wheel, in metres.</summary>
    public float PivotOffset { get; init; }

    float Slant => MathF.Max(MathF.Abs(Scalar.SinDegrees(CasterAngle)), MathF.Abs(Scalar.SinDegrees(SideAngle)));

    internal float Camber(float travel) => (CamberCurve?.Evaluate(travel) ?? 0) + CamberOffset;

    /// <summary>In the mount's axes.</summary>
    internal Vector3 SpringDirection(float side) =>
        new Vector3(-Scalar.SinDegrees(CasterAngle) * side, Slant - 1, -Scalar.SinDegrees(SideAngle)).Normalized();

    /// <summary>From the end of the spring to the middle of the wheel, in the mount's axes.</summary>
    internal Vector3 CentreOffset(float radius, float yaw) =>
        new(Scalar.SinDegrees(yaw) * PivotOffset, Slant * Slant * radius, (Scalar.CosDegrees(yaw) - 1) * PivotOffset);
}
