namespace Updraft.Content.City.Plan;

/// <summary>
/// The street plan of both islands. Buildings, colliders, road graphs, navigation and the map all derive from it,
/// so they cannot disagree.
/// </summary>
public static class CityPlan
{
    public const int Seed = 7041;

    static readonly StreetGrid MainTown = new(
        avenues: [-400, -316, -232, -148, -56, 36, 120, 204],
        streets: [-300, -224, -148, -72, 12, 96, 172, 248],
        map:
        [
            "SSSSSBB",
            "SSSCBYB",
            "RPPTTHB",
            "RPPTZTT",
            "RBLTTGB",
            "RBMQMWW",
            "RBMMMDD",
        ]);

    static readonly StreetGrid AirfieldVillage = new(avenues: [352, 436], streets: [-64, 12, 88], map: ["O", "F"]);

    static readonly Street Bridge = new(new(204, 12), new(352, 12));

    /// <summary>The far pavements of the outermost streets and of the bridge.</summary>
    static readonly Plot[] Promenades =
    [
        new(-418, -306, -406, 254), new(-418, -320, 224, -306), new(-418, 254, 224, 258),
        new(210, -306, 224, 6), new(210, 18, 224, 254),
        new(224, 2, 342, 6), new(224, 18, 342, 22),
        new(342, -70, 346, 6), new(342, 18, 346, 94), new(442, -70, 446, 94), new(342, -74, 446, -70), new(342, 94, 446, 98),
    ];

    public static readonly IReadOnlyList<Block> Blocks =
    [
        .. MainTown.Blocks(),
        .. AirfieldVillage.Blocks(),
        .. Promenades.Select(strip => new Block(strip, BlockUse.Promenade)),
        new(Grounds.PierWalk, BlockUse.Pier),
        new(Grounds.PierHead, BlockUse.Pier),
    ];

    public static readonly IReadOnlyList<Street> Streets = [.. MainTown.Streets(), .. AirfieldVillage.Streets(), Bridge];

    /// <summary>Every street once in each direction.</summary>
    public static readonly IReadOnlyList<Street> Lanes = [.. Streets, .. Streets.Select(street => street.Reversed)];

    public static readonly IReadOnlyList<Junction> Junctions =
    [
        .. Lanes.GroupBy(lane => lane.From, lane => lane.Direction)
            .Select(arms => new Junction(arms.Key, [.. Flat.Compass.Where(arms.Contains)])),
    ];

    public static IEnumerable<Junction> SignalledJunctions => Junctions.Where(junction => junction.HasSignals);

    /// <summary>The point on top of the street, pavement or level land; buildings and shore slopes do not count.</summary>
    public static Vector3 OnGround(Vector2 point) => point.AtHeight(BlockAt(point) is null ? Levels.Street : Levels.Pavement);

    public static Block? BlockAt(Vector2 point) => Blocks.FirstOrDefault(block => block.Kerb.Contains(point));
}
