using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.World.AiCars;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>
/// Follows the quest's enemy car along its way in every frame: how far it strays from the way and where, how long it drives
/// off the road and how long a crash leaves it there, how often it backs out and how far it drives. It takes a picture of it at
/// the sharpest corner of the way.
/// </summary>
sealed class ChaseWatch : IDisposable
{
    /// <summary>Below this speed, in metres per second, it drives forwards; beyond it, it backs.</summary>
    const float BackingSpeed = -0.5f;

    /// <summary>
    /// A knock costs a car its change of speed in metres per second as health, so one of this much or more is a crash, and not
    /// the graze of a kerb.
    /// </summary>
    const float CrashKnock = 1;

    /// <summary>The seconds of getting nowhere after which the autopilot backs and swerves to get free.</summary>
    const float Stuck = 3;

    /// <summary>
    /// The seconds after a crash, or after the last of being stuck, in which it may still be off the road getting back onto
    /// its way; the autopilot counts a car as freed after as long.
    /// </summary>
    const float Aftermath = 5;

    /// <summary>The metres from the sharpest corner at which the picture is taken, and from which the camera looks down.</summary>
    const float AtCorner = 4;
    static readonly Vector3 Overhead = new(0, 26, -10);

    readonly GameDriver game;
    readonly IReadOnlyList<Vector3> wayPoints;
    readonly string name;
    readonly Vector3 sharpest;
    List<Vector3>? way;
    Vector3 last;
    float health = float.NaN;
    double shakenAt = double.NegativeInfinity;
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

    /// <summary>The seconds for which it drove off the road of its own accord.</summary>
    public float OffRoad { get; private set; }

    /// <summary>The seconds for which a crash, or freeing itself after one, left it off the road.</summary>
    public float KnockedOff { get; private set; }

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
        if (IsShaken(car))
            shakenAt = game.Time.Seconds;
        if (!CityPlan.Streets.Any(street => street.Carriageway.Contains(at.OnPlan())))
        {
            if (game.Time.Seconds - shakenAt < Aftermath)
                KnockedOff += Clock.FrameDelta;
            else
                OffRoad += Clock.FrameDelta;
        }

        var backing = car.Root.DirectionToLocal(car.Body.Velocity).Z < BackingSpeed;
        Backings += backing && !isBacking ? 1 : 0;
        isBacking = backing;

        if (!isPictured && Vector3.Distance(at, sharpest) < AtCorner)
        {
            isPictured = true;
            game.ShotFrom($"{name}-sharpest-corner", at, Overhead);
        }
    }

    /// <summary>Whether it has just crashed, or is stuck, whatever it ran into.</summary>
    bool IsShaken(CarContainer car)
    {
        var knock = health - car.Status.CurrentHealth;
        health = car.Status.CurrentHealth;
        return knock >= CrashKnock || car.Autopilot.TotalStackedTime >= Stuck;
    }

    /// <summary>The metres from a place to the nearest leg of the way.</summary>
    float Straying(Vector3 at) => way!.Zip(way!.Skip(1))
        .Min(leg => Flat.DistanceToSegment(at.OnPlan(), leg.First.OnPlan(), leg.Second.OnPlan()));

    /// <summary>The degrees by which the way turns at one of its points.</summary>
    static float Turn(IReadOnlyList<Vector3> way, int at) =>
        Vectors.Angle((way[at] - way[at - 1]).Flat(), (way[at + 1] - way[at]).Flat());
}
