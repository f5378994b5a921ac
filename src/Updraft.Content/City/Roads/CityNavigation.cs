using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using Updraft.Engine.Navigation;

namespace Updraft.Content.City.Roads;

/// <summary>Bakes the two navigation meshes from the plan and from what was built on it.</summary>
public static class CityNavigation
{
    const float PersonRadius = 0.4f;
    const float Headroom = 2;

    /// <summary>Keeps the middle of a car so far from the kerb that it passes those parked there.</summary>
    const float CarRadius = 3.6f;

    /// <summary>People slide past anything with a smaller footprint, in square metres, such as a pole or a trunk.</summary>
    const float SmallestObstacle = 0.4f;

    /// <summary>All level land, with the bridge and the pier, less whatever stands on it.</summary>
    public static NavMesh ForPeople(IEnumerable<Solid> obstacles)
    {
        var baker = new NavMeshBaker(PersonRadius).AddWalkable(Coast.BridgeDeck.Inset(-1, 0).Corners.AtY(Levels.Street));
        foreach (var land in Coast.Landmasses)
            baker.AddWalkable([.. land.Outline.Select(corner => corner.AtHeight(Levels.Street))]);
        foreach (var block in CityPlan.Blocks)
            baker.AddWalkable(block.Kerb.Corners.AtY(Levels.Pavement));
        foreach (var solid in obstacles.Where(IsInTheWay))
            baker.AddObstacle(solid.Footprint);
        return baker.Bake();
    }

    /// <summary>The streets from kerb to kerb, so that no route leads through lamps and café tables.</summary>
    public static NavMesh ForCars()
    {
        var baker = new NavMeshBaker(CarRadius);
        foreach (var street in CityPlan.Streets)
            baker.AddWalkable(street.Carriageway.Corners.AtY(Levels.Street));
        return baker.Bake();
    }

    static bool IsInTheWay(Solid solid) =>
        solid.Bottom < Levels.Pavement + Headroom && solid.Top > Levels.Pavement + Levels.Kerb
            && AreaOf(solid.Footprint) > SmallestObstacle;

    static float AreaOf(Vector2[] outline) =>
        outline.Edges().Sum(edge => Vector2.Dot(edge.From - outline[0], (edge.To - outline[0]).Right())) / 2;
}
