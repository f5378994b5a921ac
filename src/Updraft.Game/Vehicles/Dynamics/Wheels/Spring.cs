namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>The spring, damper and bump stop of one wheel. Its strengths are in metres per second squared.</summary>
public sealed record Spring
{
    /// <summary>The push when it is fully compressed.</summary>
    public required float SpringForce { get; init; }

    /// <summary>The share of that push per metre a second of movement, up to one metre a second.</summary>
    public required float SpringDampening { get; init; }

    public Curve SpringForceCurve { get; init; } = Curve.Linear(0, 0, 1, 1);
    public float SpringExponent { get; init; } = 1;
    /// <summary>Whether a bump stop pushes the body out of the ground once the spring has no travel left.</summary>
    public bool ApplyHardContactForce { get; init; } = true;

    public float HardContactForce { get; init; } = 50;

    /// <summary>The greatest closing speed that the bump stop answers to.</summary>
    public float HardContactSensitivity { get; init; } = 2;

    /// <param name="extension">From 0 for fully compressed to 1.</param>
    /// <param name="rise">The speed away from the ground.</param>
    internal float Push(float extension, float rise) =>
        SpringForce * (MathF.Pow(SpringForceCurve.Evaluate(1 - extension), MathF.Max(SpringExponent, 1))
            - Scalar.Clamp(rise, -1, 1) * SpringDampening);

    internal float BumpStop(float penetration, float rise) =>
        -HardContactForce * (Scalar.Clamp(rise, -HardContactSensitivity, 0) + penetration);
}
