using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>
/// Follows the quest's enemy car along its way in every frame: how far it strays from the way and where, how long it is off
/// the road, how often it backs out and how far it drives. It takes a picture of it at the sharpest corner of the way.
/// </summary>
sealed class ChaseWatch : IDisposable
{
    /// <summary>Below this speed, in metres per second, it drives forwards; beyond it, it backs.</summary>
    const float BackingSpeed = -0.5f;

    /// <summary>The metres from the sharpest corner at which the picture is taken, and from which the camera looks down.</summary>
    const float AtCorner = 4;
    static readonly Vector3 Overhead = new(0, 26, -10);

    readonly GameDriver game;
    readonly IReadOnlyList<Vector3> wayPoints;
    readonly string name;
    readonly Vector3 sharpest;
    List<Vector3>? way;
    Vector3 last;
    bool isBacking;
    bool isPictured;

    public ChaseWatch(GameDriver game, IReadOnlyList<Vector3> wayPoints, string name)
    {
        (this.game, this.wayPoints, this.name) = (game, wayPoints, name);
        sharpest = wayPoints[Enumerable.Range(1, wayPoints.Count - 2).MaxBy(corner => Turn(wayPoints, corner))];
        game.EveryFrame += Look;
    }

    public float Worst { get; private set; }
    public Vector3 WorstAt { get; private set; }
    public float OffRoad { get; private set; }
    public int Backings { get; private set; }
    public float Driven { get; private set; }

    public void Dispose() => game.EveryFrame -= Look;

    void Look()
    {
        var id = game.Quests.References.Vehicles.EnemyCarID;
        if (game.AiCar(id) is not { } car)
            return;

        var at = car.Root.Position;
        way ??= [at, .. wayPoints];
        Driven += Vector3.Distance(at, last == default ? at : last);
        last = at;

        var straying = Straying(at);
        if (straying > Worst)
            (Worst, WorstAt) = (straying, at);
        if (!CityPlan.Streets.Any(street => street.Carriageway.Contains(at.OnPlan())))
            OffRoad += Clock.FrameDelta;

        var backing = car.Root.DirectionToLocal(car.Body.Velocity).Z < BackingSpeed;
        Backings += backing && !isBacking ? 1 : 0;
        isBacking = backing;

        if (!isPictured && Vector3.Distance(at, sharpest) < AtCorner)
        {
            isPictured = true;
            game.ShotFrom($"{name}-sharpest-corner", at, Overhead);
        }
    }

    /// <summary>The metres from a place to the nearest leg of the way.</summary>
    float Straying(Vector3 at) => way!.Zip(way!.Skip(1))
        .Min(leg => Flat.DistanceToSegment(at.OnPlan(), leg.First.OnPlan(), leg.Second.OnPlan()));

    /// <summary>The degrees by which the way turns at one of its points.</summary>
    static float Turn(IReadOnlyList<Vector3> way, int at) =>
        Vectors.Angle((way[at] - way[at - 1]).Flat(), (way[at + 1] - way[at]).Flat());
}
