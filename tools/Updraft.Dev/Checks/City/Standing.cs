using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Checks.City;

/// <summary>Asks the loaded city's colliders whether somebody could be put down at a spot.</summary>
public static class Standing
{
    public const float StepHeight = 0.3f;
    const float Tolerance = 0.05f;
    const float Height = 1.8f;

    public static readonly LayerMask Fixtures = LayerMask.Of(Layers.Scenery, Layers.Prop);

    /// <summary>What is wrong with the spot, or null.</summary>
    public static string? FaultAt(Vector3 spot, float radius)
    {
        if (!CityGrid.Playable.Contains(spot.OnPlan()))
            return "is off the grid";
        if (!Cast.Ray(spot + Vector3.Up, Vector3.Down, 1 + Tolerance, Masks.World, out var ground, Triggers.Ignore))
            return "has no ground";
        if (ground.Point.Y > spot.Y + Tolerance)
            return $"is buried in {ground.Collider.Object}";

        var found = new Collider[1];
        var middle = spot + Vector3.Up * (StepHeight + Height) / 2;
        var halfSize = new Vector3(radius, (Height - StepHeight) / 2, radius);
        return Overlap.Box(middle, halfSize, Quaternion.Identity, Fixtures, found, Triggers.Ignore) > 0
            ? $"is inside {found[0].Object}" : null;
    }
}
