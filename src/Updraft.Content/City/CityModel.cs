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
    /// <summary>
    /// Metres along the side of the squares whose distant copies are joined into one mesh. Software OpenGL pays as much for a
    /// draw as for a few hundred triangles, and the skyline is a hundred parcels in every view.
    /// </summary>
    const float SkylineSquare = 400;

    static readonly Lazy<Task<CityModel>> Building = new(() => Task.Run(() => new CityModel()));

    CityModel()
    {
        var roads = Task.Run(() => (CarRoads.Build(), WalkingRoads.Build()));
        var carMesh = Task.Run(CityNavigation.ForCars);
        Work[] works = [.. CityWorks.All];
        var built = new (Parcel Parcel, Mesh Distant)[works.Length];
        Parallel.For(0, works.Length, index => built[index] = Build(works[index], CityPlan.Seed + index));

        var parcels = Array.ConvertAll(built, pair => pair.Parcel);
        Parcels = parcels;
        var skyline = Mesh.JoinBySquare(built.Select(pair => pair.Distant), SkylineSquare);
        Parallel.For(0, skyline.Length, index =>
        {
            skyline[index] = MeshParts.Arranged(skyline[index]);
            skyline[index].Pack();
        });
        Skyline = skyline;
        PeopleMesh = CityNavigation.ForPeople(parcels.SelectMany(parcel => parcel.Obstacles));
        CarMesh = carMesh.Result;
        (CarMap, PedestrianMap) = roads.Result;
    }

    /// <summary>Waits for the city if it is not finished yet.</summary>
    public static CityModel Shared => Building.Value.GetAwaiter().GetResult();

    public IReadOnlyList<Parcel> Parcels { get; }

    /// <summary>The plain copy of the city that stands in beyond the main camera's reach, in a few large meshes.</summary>
    public IReadOnlyList<Mesh> Skyline { get; }

    public RoadMap CarMap { get; }
    public RoadMap PedestrianMap { get; }
    public NavMesh PeopleMesh { get; }
    public NavMesh CarMesh { get; }
    public Mesh SeaFromAbove { get; } = Sea.Topside();
    public Mesh SeaFromBelow { get; } = Sea.Underside();

    public IEnumerable<PropPlacement> Props => Parcels.SelectMany(parcel => parcel.Props);

    /// <summary>Starts building in the background, so that the city is ready when it is first needed.</summary>
    public static void Prepare() => _ = Building.Value;

    /// <summary>Paints in the background what would otherwise hold up the first picture of the map.</summary>
    public static void PrepareForDrawing() => Task.Run(async () =>
    {
        await Building.Value;
        CityMap.Picture.Texture.Prepare();
    });

    static (Parcel, Mesh Distant) Build(Work work, int seed)
    {
        var site = new Site(seed, work.GroundLevel);
        work.Build(site);
        return (site.Finish(work.Name), site.Distant.Build());
    }
}
