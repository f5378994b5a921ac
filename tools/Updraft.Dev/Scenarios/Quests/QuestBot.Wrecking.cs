using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Explosions;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>When a shot at a car on the move is worth taking, and whom he answers first while he waits for one.</summary>
sealed partial class QuestBot
{
    /// <summary>
    /// The metres to either side of a car's middle that a shot may stray and still hit it, and the metres to either side of
    /// its line within which a rocket brushes whatever it passes.
    /// </summary>
    const float CarHalfWidth = 0.8f, RocketGirth = 0.3f;

    /// <summary>In metres per second: the speed below which a car stands.</summary>
    const float AtRest = 0.5f;

    /// <summary>The points along a rocket's first metres at which he looks for a car that drives across them.</summary>
    const int CrossingChecks = 4;

    /// <summary>
    /// The metres aside and back that he tries in turn for a clear view of a car: a step past a post or a passer-by at his
    /// elbow, further aside past a car, and forward past whatever he would only put further between them by going back.
    /// </summary>
    static readonly (float Aside, float Back)[] ClearViewSteps =
        [(2, 0), (-2, 0), (6, 0), (-6, 0), (0, -5), (4, -4), (-4, -4), (12, 0), (-12, 0), (8, 8), (-8, 8)];

    /// <summary>The metres from the middle of a car's lane that he keeps off while he waits for it.</summary>
    const float KerbClearance = 6;

    /// <summary>The metres from a person's chest within which a shot at them still counts as one at them.</summary>
    const float BodyDepth = 0.5f;

    /// <summary>
    /// The metres from a car's middle within which its own blast reaches him when his shot sets it off, and a car's length
    /// more for the way that it makes towards him meanwhile: a car that drives by at arm's length is let go by.
    /// </summary>
    float CarBlastReach => Game.Bean<IExplosionManager>().RangeOf(ExplosionType.Car) + CarReach;

    bool IsHoldingLauncher => Game.Inventory.GetCurrentWeaponInfo().WeaponType == WeaponType.Projectile;

    /// <summary>
    /// The degrees within which his sights must be on a mark as wide as <paramref name="halfWidth"/> either side, so far off:
    /// a rocket that is sure of a car at twenty metres misses it at sixty.
    /// </summary>
    float SteadyAim(Vector3 mark, float halfWidth) =>
        float.RadiansToDegrees(MathF.Atan2(halfWidth, MathF.Max(DistanceTo(mark), 1)));

    /// <summary>Where his shots leave from: the gun in his hands, which stands off the camera's line of sight.</summary>
    Vector3 Muzzle() => Game.Player.GetCurrentPlayerPresenter().GetMuzzleTransform()?.Position
        ?? Game.Bean<ICameraManager>().GetShootRay().Origin;

    /// <summary>
    /// Whether a shot from his gun meets nothing on its way to a mark before it gets within <paramref name="slack"/> of it. A
    /// rocket goes off at the first thing that it touches, a passer-by at his elbow or a car queued beside the one that he
    /// aims at, and a bullet into a car between them can set it off under his nose.
    /// </summary>
    bool IsClearShot(Vector3 mark, float slack) => IsClearShot(Muzzle(), mark, slack);

    /// <summary>Whether a shot from <paramref name="muzzle"/> would get to within <paramref name="slack"/> of a mark.</summary>
    bool IsClearShot(Vector3 muzzle, Vector3 mark, float slack)
    {
        var path = mark - muzzle;
        var length = path.Length();
        var girth = IsHoldingLauncher ? RocketGirth : 0;
        return length < slack
            || !Cast.Sphere(muzzle, girth, path / length, length, Cover, out var hit, Triggers.Ignore)
            || hit.Distance > length - slack;
    }

    /// <summary>
    /// Whether a car other than the one that he aims at will drive across a rocket's way while it is still within its blast
    /// of him: the line is clear as he fires, and the car that meets the rocket a few metres off was beside it. One that
    /// stands still is in the line or not, and the line tells.
    /// </summary>
    bool IsCrossedNearby(Vector3 mark, int target)
    {
        var muzzle = Muzzle();
        var near = muzzle + Vector3.Normalize(mark - muzzle) * BlastReach;
        var flight = BlastReach / RocketSpeed;
        return Game.TrafficCars.Select(car => (car.ID, car.Root.Position, Velocity: car.Root.Forward * car.Velocity))
            .Concat(Game.AiCars.Where(car => car.IsPhysical).Select(car => (car.ID, car.Root.Position, car.Body.Velocity)))
            .Where(car => car.ID != target && car.Velocity.Length() > AtRest)
            .Where(car => DistanceTo(car.Position) < BlastReach + CarReach * 2 + car.Velocity.Length() * flight)
            .Any(car => Enumerable.Range(0, CrossingChecks + 1)
                .Select(step => car.Position + car.Velocity * (flight * step / CrossingChecks))
                .Any(place => DistanceToSegment(place, muzzle, near) < CarReach));
    }

    /// <summary>
    /// Where a rocket kills the driver of a car on the move, while he lives: a rocket at the cab takes whoever sits nearest
    /// where it strikes, and a car whose driver is dead pulls up, to be wrecked where it stands.
    /// </summary>
    Vector3? DriversSeat(int car) => Game.AiCar(car) is { HasDriver: true } ai
        && ai.Seats[(int)SitPosition.Driver] is var seat
        ? seat.DamageCheckSitPosition.Position + Vector3.Up * (seat.DamageCheckCylinderHeight / 2)
        : null;

    /// <summary>The metres from a car at rest at which he looks for a clear line to it, and the bearings that he tries on each.</summary>
    static readonly float[] FlankingRadii = [16, 24];

    const int FlankingBearings = 12;

    /// <summary>How many times the launcher's damage a rocket does to a car that it strikes, with its blast.</summary>
    const float RocketStrike = 1.8f;

    bool IsAtRest(int car) => Game.AiCar(car) is not { } ai || ai.Body.Velocity.Length() < AtRest;

    /// <summary>Whether a car has more health in it than one rocket takes off.</summary>
    bool OutlastsOneRocket(int car) =>
        Game.AiCar(car)?.Status.CurrentHealth > Game.Inventory.GetCurrentWeaponInfo().Damage * RocketStrike;

    /// <summary>
    /// Walks round a car at rest to where he has a clear rocket at it. A car pulled up in a queue or at the kerb has others
    /// before and behind it and people on the pavement beside it, but from somewhere on a ring about it, beyond the blast,
    /// the line to it is open: of those spots, the nearest to him that he can walk to.
    /// </summary>
    void CircleToClearView(Func<Vector3> mark, IReadOnlyList<Vector3> way, Func<bool> isClear, AbstractTask task)
    {
        var car = mark();
        var raised = Muzzle() - Game.PlayerPosition;
        var spot = FlankingRadii
            .SelectMany(radius => Enumerable.Range(0, FlankingBearings)
                .Select(bearing => Rotations.Yaw(360f * bearing / FlankingBearings) * Vector3.Forward * radius))
            .Select(offset => CityPlan.OnGround((car + offset).OnPlan()))
            .OrderBy(DistanceTo)
            .FirstOrDefault(spot => IsFirmGround(spot) && IsOffTheRoad(spot, way) && IsClearShot(spot + raised, car, CarReach)
                && IsWithinReach(spot));
        if (spot == default)
            Game.TryWaitUntil(() => !task.IsWaiting || isClear(), Watch);
        else
            Game.RunTo(spot, within: 1, until: () => !task.IsWaiting || isClear());
    }

    /// <summary>The metres that he runs from somebody too near for a rocket, to leave them beyond its blast.</summary>
    const float Outrun = BlastReach * 1.5f;

    /// <summary>
    /// Runs from somebody who shoots at him from too near for a rocket, straight away from them, or aside where that is
    /// blocked or where the car comes by, until they are beyond its blast.
    /// </summary>
    void Outdistance(Person foe, IReadOnlyList<Vector3> way, AbstractTask task)
    {
        var away = (Game.PlayerPosition - foe.Position).Flat().Normalized();
        var clear = Swerves.Select(swerve => Game.PlayerPosition + Rotations.Yaw(swerve) * away * Outrun)
            .FirstOrDefault(spot => IsFirmGround(spot) && IsOffTheRoad(spot, way), Game.PlayerPosition);
        var until = Game.Time.Seconds + Outrun / RunningPace;
        int id = foe.ID;
        Game.RunTo(clear, within: 1, until: () => !task.IsWaiting || Game.Time.Seconds > until || CanRocket(id));
    }

    /// <summary>
    /// Whether a spot lies clear of a car's way. A rocket must let the car by within its blast, and whoever stands in its road
    /// then is run down.
    /// </summary>
    static bool IsOffTheRoad(Vector3 spot, IReadOnlyList<Vector3> way) =>
        way.Zip(way.Skip(1)).All(leg => DistanceToSegment(spot.Flat(), leg.First.Flat(), leg.Second.Flat()) > KerbClearance);

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(point, from + along * share);
    }

    /// <summary>
    /// Steps to one side or back, where nobody and no other car stands between him and a car that he has in range but no
    /// clear shot at: cars queue nose to tail before and behind it, and from a little aside he sees between them.
    /// </summary>
    void StepIntoClearView(Func<Vector3> mark, IReadOnlyList<Vector3> way, Func<bool> isDone, AbstractTask task)
    {
        var toCar = (mark() - Game.PlayerPosition).Flat().Normalized();
        var aside = Vector3.Cross(Vector3.Up, toCar);
        var raised = Muzzle() - Game.PlayerPosition;
        var spot = ClearViewSteps.Select(step => Game.PlayerPosition + aside * step.Aside - toCar * step.Back)
            .FirstOrDefault(spot => IsFirmGround(spot) && IsOffTheRoad(spot, way) && IsClearShot(spot + raised, mark(), CarReach));
        if (spot == default)
            Game.TryWaitUntil(() => !task.IsWaiting || isDone(), Watch);
        else
            Game.RunTo(spot, within: 1, until: () => !task.IsWaiting || isDone());
    }

    /// <summary>
    /// Whether a shot at a car would hit it: nothing between them, and for a rocket, far enough off for its blast, with no
    /// other car about to cross its way.
    /// </summary>
    bool IsClearShotAtCar(Vector3 mark, int car) => IsClearShot(mark, CarReach)
        && (!IsHoldingLauncher || DistanceTo(mark) > BlastReach && !IsCrossedNearby(mark, car));

    /// <summary>
    /// Answers whoever shoots at him while he waits for a car: with a launcher, by a rocket while nobody stands between them
    /// and he stands beyond its blast.
    /// </summary>
    void AnswerAssailant(Person foe, AbstractTask task)
    {
        if (!IsHoldingLauncher)
        {
            Engage(foe, task);
            return;
        }

        int id = foe.ID;
        ShootAt(() => Game.Person(id)?.Chest ?? foe.Chest, () => CanRocket(id) && IncomingRocket() is null, () => CanRocket(id),
            SteadyAim(foe.Chest, ChestWidth));
    }

    /// <summary>Whether somebody stands beyond a rocket's blast, with nobody and nothing between them.</summary>
    bool CanRocket(int id) => Game.Person(id) is { Status.IsDead: false } person && DistanceTo(person.Position) > BlastReach
        && IsClearShot(person.Chest, BodyDepth);
}
