namespace Updraft.Game.World.Battlefields;

/// <summary>The reach of a disturbance.</summary>
readonly record struct Sphere(Vector3 Center, float Radius)
{
    public bool Touches(Sphere other) => Vector3.Distance(Center, other.Center) <= Radius + other.Radius;

    /// <summary>The smallest sphere round two that touch. Of two that lie apart, only the other is left.</summary>
    public Sphere Combine(Sphere other)
    {
        var axis = (Center - other.Center).Normalized();
        if (axis == Vector3.Zero)
            return this with { Radius = MathF.Max(Radius, other.Radius) };

        var (one, opposite) = (FarEnd(other, axis), FarEnd(other, -axis));
        return new Sphere((one + opposite) / 2, Vector3.Distance(one, opposite) / 2);
    }

    Vector3 FarEnd(Sphere other, Vector3 direction)
    {
        var theirs = other.Center + direction * other.Radius;
        return Vector3.Distance(theirs, Center) > Radius ? theirs : Center + direction * Radius;
    }
}
