namespace Updraft.Engine.Physics;

/// <summary>How a collider grips and bounces. Two materials meet at their average, except that zero friction wins.</summary>
/// <param name="Bounce">The share of the approach speed that comes back, from 0 to 1.</param>
public sealed record ContactMaterial(float Friction, float Bounce = 0)
{
    public static readonly ContactMaterial Default = new(0.6f);
    public static readonly ContactMaterial Frictionless = new(0);
    public static readonly ContactMaterial Grippy = new(1);

    internal float FrictionAgainst(ContactMaterial other) =>
        Friction == 0 || other.Friction == 0 ? 0 : (Friction + other.Friction) / 2;

    internal float BounceAgainst(ContactMaterial other) => (Bounce + other.Bounce) / 2;
}
