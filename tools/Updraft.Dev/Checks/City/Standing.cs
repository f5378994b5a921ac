using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Checks.City;

/// <summary>Asks the loaded city's colliders whether somebody could be put down at a spot.</summary>
public static class Standing
{
    public const float StepHeight = 0.3f;
    const float Tolerance = 0.05f;
    const float Height = 1.8f;

    public static readonly LayerMask Fixtures = LayerMask.Of(Layers.Scenery, Layers.Prop);

    /// <summary>
    /// A free spot at about that distance from a point and level with it, from which it can be seen if need be, or from which
    /// something else can be seen: what hangs in the air over it.
    /// </summary>
    public static Vector3 SpotNear(Vector3 point, float distance, bool needsSight = true, Vector3? sightOf = null)
    {
        var around = new Place(point.Y < Levels.Pavement + 3 ? CityPlan.OnGround(point.OnPlan()) : point, 0);
        var spots = Enumerable.Range(0, 24).Select(step => around.Turned(step * 105).Offset(0, distance).Position);
        return spots.FirstOrDefault(spot => FaultAt(spot, 0.5f) is null && IsOpen(spot) && (!needsSight || Sees(spot)), around.Position);

        bool IsOpen(Vector3 spot) =>
            (spot.Y > Levels.Pavement || NavArea.TryFindNearest(NavKind.People, spot, Tolerance * 4, out _))
            && Overlap.Sphere(spot + Vector3.Up, 0.6f, LayerMask.Of(Layers.Vehicle), new Collider[1], Triggers.Ignore) == 0;

        bool Sees(Vector3 spot) => !Cast.Line(spot + Vector3.Up, sightOf ?? point + Vector3.Up, Fixtures, out _, Triggers.Ignore);
    }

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
