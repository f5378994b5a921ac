namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>The angles of a steered part at full left, which is negative, and at full right.</summary>
public readonly record struct SteerRange(float Min, float Max)
{
    /// <param name="steerAngle">From -1 to 1.</param>
    public float Degrees(float steerAngle) => MathF.Abs(steerAngle) * (steerAngle > 0 ? Max : Min);
}
