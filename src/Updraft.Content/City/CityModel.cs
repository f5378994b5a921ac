using Updraft.Content.City.Kit;
using Updraft.Content.City.Outskirts;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Roads;
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;
using Updraft.Engine.Navigation;
using Updraft.Game.World.Roads;

namespace Updraft.Content.City;

/// <summary>The built city as pure data. It never changes, so it is made once per process, on the thread pool.</summary>
public sealed class CityModel
{
    static readonly Lazy<Task<CityModel>> Building = new(() => Task.Run(() => new CityModel()));

    CityModel()
    {
        var roads = Task.Run(() => (CarRoads.Build(), WalkingRoads.Build()));
        var carMesh = Task.Run(CityNavigation.ForCars);
        Work[] works = [.. CityWorks.All];
        var parcels = new Parcel[works.Length];
        Parallel.For(0, works.Length, index => parcels[index] = Build(works[index], CityPlan.Seed + index));

        Parcels = parcels;
        PeopleMesh = CityNavigation.ForPeople(parcels.SelectMany(parcel => parcel.Obstacles));
        CarMesh = carMesh.Result;
        (CarMap, PedestrianMap) = roads.Result;
    }

    /// <summary>Waits for the city if it is not finished yet.</summary>
    public static CityModel Shared => Building.Value.GetAwaiter().GetResult();

    public IReadOnlyList<Parcel> Parcels { get; }
    public RoadMap CarMap { get; }
    public RoadMap PedestrianMap { get; }
    public NavMesh PeopleMesh { get; }
    public NavMesh CarMesh { get; }
    public Mesh SeaFromAbove { get; } = Sea.Topside();
    public Mesh SeaFromBelow { get; } = Sea.Underside();

    public IEnumerable<PropPlacement> Props => Parcels.SelectMany(parcel => parcel.Props);

    /// <summary>Starts building in the background, so that the city is ready when it is first needed.</summary>
    public static void Prepare() => _ = Building.Value;

    /// <summary>Does in the background what would otherwise hold up the first picture of each street, and of the map.</summary>
    public static void PrepareForDrawing() => Task.Run(async () =>
    {
        foreach (var mesh in (await Building.Value).Parcels.SelectMany(parcel => parcel.Meshes))
            MeshParts.Of(mesh);
        CityMap.Picture.Texture.Prepare();
    });

    static Parcel Build(Work work, int seed)
    {
        var site = new Site(seed, work.GroundLevel);
        work.Build(site);
        return site.Finish(work.Name);
    }
}
