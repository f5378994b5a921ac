namespace Updraft.Content.City.Plan;

/// <summary>Every walk of the city that is not a pavement.</summary>
public static class Footpaths
{
    public static readonly Vector2 ParkCenter = new(-232, 12);

    static readonly Vector2[] FountainRing = Flat.Oval(ParkCenter, 11, 11, 12);
    static readonly Vector2[] ParkRing = Flat.Oval(ParkCenter, 64, 64, 32);

    public static readonly IReadOnlyList<Footpath> All =
    [
        Gravel(6, [.. FountainRing, FountainRing[0]]),
        Gravel(3.5f, [.. ParkRing, ParkRing[0]]),
        .. Flat.Compass.Select(way => Gravel(5, [ParkCenter + way * 11, ParkCenter + way * 64, ParkCenter + way * 74])),

        // Through the forest by the camp and the cabin, and out to the lighthouse.
        Trail(new(-316, 258), new(-318, 300), new(-350, 345), new(-335, 400), new(-280, 420)),
        Trail(new(-280, 420), new(-235, 452), new(-160, 452), new(-100, 420), new(-56, 372)),
        Trail(new(-56, 372), new(-40, 335), new(-58, 298), new(-56, 258)),
        Trail(new(-56, 372), new(-5, 375), new(45, 335), new(38, 295), new(36, 258)),
        Trail(new(-316, -320), new(-318, -360), new(-352, -385), new(-372, -418)),

        // The pier and the beach.
        Unmarked(new(-418, 12), new(-524, 12), new(-530, 26), new(-540, 26), new(-540, -2), new(-530, -2), new(-524, 12)),
        Unmarked(new(-418, -248), new(-446, -240), new(-456, -140), new(-456, -40), new(-418, -24)),
        Unmarked(new(-418, 48), new(-454, 64), new(-448, 150), new(-418, 200)),

        // Across the squares.
        Unmarked(new(-138, -194), new(-102, -194), new(-66, -194)),
        Unmarked(new(-102, -214), new(-102, -194)),
        Unmarked(new(-46, -38), new(26, -38)),
        Unmarked(new(-138, 130), new(-66, 130)),

        // Along the docks, and out to the hangars.
        Unmarked(new(-50, -320), new(-50, -366), new(30, -366), new(140, -366), new(187, -366), new(187, -320)),
        Unmarked(new(30, -366), new(30, -440)),
        Unmarked(new(187, -366), new(187, -460)),
        Unmarked(new(428, -74), new(428, -100), new(394, -124), new(394, -244)),
    ];

    /// <summary>
    /// The forest trail by car, from the gate past the camp to the cabin, by bends near enough for a straight line from each to
    /// the next to keep to the trail: one that cut a bend would run into a pine.
    /// </summary>
    public static readonly IReadOnlyList<Place> ForestDrive =
    [
        Places.ForestGate, TrailNear(-318, 300), TrailNear(-345, 350), TrailNear(-334, 390), Places.ForestCamp,
        TrailNear(-225, 450), TrailNear(-160, 450), TrailNear(-125, 440), TrailNear(-100, 420), Places.ForestCabin,
    ];

    /// <summary>The nearest bend of a forest trail.</summary>
    public static Place TrailNear(float x, float z) => Place.OnGround(
        All.Where(path => path.Surface == PathSurface.Earth).SelectMany(path => path.Points)
            .MinBy(point => Vector2.Distance(point, new Vector2(x, z))),
        heading: 0);

    static Footpath Gravel(float width, Vector2[] points) => new(PathSurface.Gravel, width, points);

    static Footpath Trail(params Vector2[] points) => new(PathSurface.Earth, 4.5f, points.Smoothed().Smoothed());

    static Footpath Unmarked(params Vector2[] points) => new(PathSurface.Unmarked, 3, points);
}
