namespace Updraft.Content.City.Plan;

/// <summary>The shape of both islands, as a few convex slabs that meet edge to edge, and the ways out of the sea.</summary>
public static class Coast
{
    public const float SlipwayWidth = 6;
    public const float SlipwayLength = 18;

    public static readonly Plot TownQuay = new(-418, -320, 224, 258);
    public static readonly Plot BridgeDeck = new(224, 2, 330, 22);

    public static readonly Landmass Town = Quay(TownQuay);

    public static readonly Landmass Beach = new(
        Headland(new(-418, 258), new(-446, 225), new(-466, 90), new(-468, -110), new(-452, -280), new(-418, -320)),
        Terrain.Sand, ShoreRun: 72);

    public static readonly Landmass Forest = new(
        Headland(
            new(130, 258), new(122, 320), new(30, 420), new(-120, 492), new(-270, 500), new(-390, 440), new(-436, 330),
            new(-418, 258)),
        Terrain.Woodland, ShoreRun: 34);

    public static readonly Landmass LighthousePoint = new(
        Headland(new(-418, -320), new(-428, -390), new(-390, -462), new(-320, -440), new(-240, -370), new(-210, -320)),
        Terrain.Meadow, ShoreRun: 30);

    public static readonly Landmass SmallIsland = new(
        new Vector2[]
        {
            new(330, 260), new(330, -260), new(370, -345), new(450, -390), new(530, -375), new(552, -270), new(552, 170),
            new(520, 290), new(450, 350), new(365, 335),
        }.Rounded().Rounded(),
        Terrain.Meadow, ShoreRun: 32);

    public static readonly IReadOnlyList<Landmass> Landmasses =
    [
        Town, Beach, Forest, LighthousePoint, SmallIsland,
        Quay(Grounds.DockApron), Quay(Grounds.CargoWharf), Quay(Grounds.FishWharf),
    ];

    /// <summary>The top of each slipway, facing the sea. A swimmer cannot climb a quay.</summary>
    public static readonly IReadOnlyList<Place> Slipways =
    [
        Slipway(-130, -320, 180), Slipway(-30, -376, 180), Slipway(30, -450, 180), Slipway(80, -376, 180),
        Slipway(170, -470, 180), Slipway(224, -350, 90), Slipway(224, -200, 90), Slipway(224, -50, 90),
        Slipway(224, 80, 90), Slipway(224, 215, 90),
    ];

    public static bool IsAshore(Vector2 point) => Landmasses.Any(land => land.Outline.Encloses(point));

    static Landmass Quay(Plot plot) => new(plot.Corners, Terrain.Paved, ShoreRun: 0);

    /// <summary>A rounded bulge whose two ends lie on one side of the town.</summary>
    static Vector2[] Headland(params Vector2[] line) => line.Smoothed().Smoothed();

    static Place Slipway(float x, float z, float heading) => new(new Vector3(x, Levels.Street, z), heading);
}
