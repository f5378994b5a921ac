using Updraft.Content;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Driving;

/// <summary>
/// Works the keys along a route. He slows for corners, waits for people in his way, keeps behind moving traffic, pulls out
/// round what stands in his lane, and backs away from whatever stops him or waits on him, as long as nothing is behind. With
/// a quest's clock running he is in a hurry, as a player is: he does not queue at the lights, but passes the queue on the
/// other side of the road and goes on through the red. He pulls out to pass only where nothing comes the other way for a
/// while, drops back into his lane out of the road of whatever comes at him while he is out, and never squeezes by the
/// police where the road turns. Behind a car that he follows he keeps his own gap, and overtakes the traffic that comes
/// between them; where he follows it through the red, he stops short of the road of the traffic that crosses in front of
/// him and lets it by, as one on a motorbike must. Under fire he is in as much of a hurry, since to wait for walkers to
/// clear his road is to be shot where he stands.
/// </summary>
sealed class Chauffeur(GameDriver game, IReadOnlyList<Vector3> route, float speed, float within)
{
    /// <summary>The seconds of road ahead that he watches.</summary>
    const float LookAheadTime = 1.3f;

    /// <summary>The metres from his car's middle at which he stops behind another.</summary>
    const float Gap = 7.5f;

    /// <summary>The metres from his car's middle at which he stops for someone on foot.</summary>
    const float PeopleGap = 4.5f;

    /// <summary>In metres per second: the pace at which he edges on through people in his way when he is in a hurry.</summary>
    const float Edging = 2;

    /// <summary>
    /// The seconds for which he edges on behind somebody who keeps in front of his bumper, pushed along rather than stepping
    /// aside, as those who come at him do, before he puts his foot down and knocks them out of his way; and the seconds for
    /// which he keeps it down.
    /// </summary>
    const float ShovingTime = 3, BargingTime = 1.5f;

    /// <summary>The metres from his car's middle within which he will not back into anyone or anything.</summary>
    const float BackingGap = 3.5f;

    /// <summary>The seconds that he waits behind something before he passes it, and the most that he gives to passing.</summary>
    const float Patience = 2, PassingTime = 8;

    /// <summary>The same in a hurry, when a whole queue may stand between him and the lights.</summary>
    const float HurriedPatience = 1, HurriedPassingTime = 25;

    /// <summary>The seconds that he gives to passing at the least, to get by what stands beside his lane.</summary>
    const float LeastPassingTime = 2;

    /// <summary>
    /// In metres per second: how far below his pace traffic may hold him back before he overtakes it, when it comes between
    /// him and a car that he follows, and the most that he drives at to overtake it.
    /// </summary>
    const float HeldBack = 4, OvertakingSpeed = 16;

    /// <summary>
    /// The seconds ahead for which he sees where crossing traffic and he will be, in steps of so many seconds; the metres
    /// between the middles of two cars within which they meet; and the cosine of the angle between two headings beyond which
    /// one car crosses the other's road.
    /// </summary>
    const float CrossingLookAhead = 2, CrossingStep = 0.1f, CrossingBerth = 4, CrossingCosine = 0.7f;

    /// <summary>
    /// In metres per second: the pace at which he can stop short of a car that crosses in front of him, and the least pace of
    /// a car of the traffic that is on the move rather than standing.
    /// </summary>
    const float YieldingSpeed = 6, RollingTraffic = 2;

    /// <summary>
    /// In metres per second per second, how hard he brakes to let crossing traffic by; and the metres more than a meeting's
    /// berth by which he keeps out of its road then, beyond the reach of what it looks out for to stop.
    /// </summary>
    const float Braking = 5, CrossingClearance = 3;

    /// <summary>The metres to the side of his route at which he passes.</summary>
    const float PassingOffset = 3.4f;

    /// <summary>
    /// The seconds within which something that comes the other way down the side of the road where he would pass could meet
    /// him: nearer than that he does not pull out into its road, since it will not stop for him there. And the seconds within
    /// which, out there, he gives up passing and drops back into his lane out of its road.
    /// </summary>
    const float OncomingLookAhead = 5, DroppingBack = 2.5f;

    /// <summary>The sides of his route on which he may pass, as shares of the metres at which he passes.</summary>
    const float Left = 1, Right = -1;

    /// <summary>
    /// Where he passes in a hurry, in the order that he tries them: the other side of the road, the kerb side, and wide on
    /// the other side, as round a van that stands slantwise in a crossing.
    /// </summary>
    static readonly float[] HurriedSides = [Left, Right, 2 * Left];

    /// <summary>
    /// Where he overtakes moving traffic with no car ahead of it to keep up with: on the far side of the road only. Along the
    /// kerb stand lamps and posts, which he would not stop for in time at a getaway's pace.
    /// </summary>
    static readonly float[] FarSides = [Left, 2 * Left];

    /// <summary>The seconds that he pushes against something before he backs away from it, and then spends backing.</summary>
    const float StuckTime = 1.5f;

    /// <summary>The metres per second that he backs at, so that he goes back a car's length and no further.</summary>
    const float BackingSpeed = 2.5f;

    /// <summary>The seconds after a wound for which he still drives as one under fire.</summary>
    const float UnderFireFor = 5;

    /// <summary>
    /// In a hurry, the seconds for which he goes on trying to get by, without getting <see cref="Headway"/> metres on,
    /// before he gives up on the road that he is on: longer than the lights stay red, unless the police are after him,
    /// who stop across his road to get out at him.
    /// </summary>
    const float GivingUpTime = 30, HuntedGivingUpTime = 10, Headway = 10;

    static readonly LayerMask Vehicles = LayerMask.Of(Layers.Vehicle);
    static readonly LayerMask People = LayerMask.Of(Layers.Npc);
    static readonly LayerMask Anyone = LayerMask.Of(Layers.Vehicle, Layers.Npc);

    readonly CastHit[] hits = new CastHit[32];
    int next;
    float stuckFor;
    float waitedFor;
    float passingLeft, passedFor;
    float heldUpFor;
    float edgedFor, bargingLeft;
    Vector3 heldAt;

    /// <summary>Whether he passes traffic that moves, rather than what stands, and so must get all the way past it.</summary>
    bool isOvertaking;

    float passingSide = Left;

    /// <summary>Whether he has backed off from what holds him up since he last got on along his route.</summary>
    bool hasBackedOff;

    float lastHealth = float.MaxValue;
    double woundedAt = double.NegativeInfinity;

    /// <summary>In metres per second: the most that he drives at, which may change on the way, to keep a gap.</summary>
    public float Speed { get; set; } = speed;

    /// <summary>
    /// Whether, in a hurry, nothing that he has tried has got him on for a while: what stands in his road will neither move
    /// nor let him by, as cars stopped across it.
    /// </summary>
    public bool IsBlocked => IsInAHurry && heldUpFor > (IsHunted ? HuntedGivingUpTime : GivingUpTime);

    /// <summary>Where his road is blocked: just ahead of him.</summary>
    public Vector3 Blockage => Car.Position + Car.Forward * Gap;

    Transform Car => game.Vehicle;

    /// <summary>
    /// Whether he is in a hurry whatever the clock, as with a car on his tail, or when he tails a car that will not wait for
    /// him.
    /// </summary>
    public bool IsHurried { get; init; }

    /// <summary>A car that he follows and keeps his own gap behind, which he does not queue behind as he does other traffic.</summary>
    public Transform? Leader { get; set; }

    /// <summary>
    /// Whether he overtakes traffic that holds him well below his pace even with no car ahead to keep up with: with a car on
    /// his tail, to sit behind the traffic at its pace is to let the hunter sit behind him at his.
    /// </summary>
    public bool OvertakesTraffic { get; init; }

    /// <summary>In metres per second: the pace to which he slows for a corner.</summary>
    public float CorneringSpeed { get; init; } = Motoring.CorneringSpeed;

    bool IsInAHurry => IsHurried || game.Quests.GetQuestTimer(out _) || game.Time.Seconds - woundedAt < UnderFireFor;

    bool IsHunted => game.Bean<IPoliceManager>().CurrentCriminalStars() > 0;

    /// <summary>The metres to the side of his route at which he drives now.</summary>
    float OffRoute => passingLeft > 0 ? PassingOffset * MathF.Abs(passingSide) : 0;

    /// <summary>The way that his route runs where he is.</summary>
    public Vector3 Heading => route.Count < 2
        ? Car.Forward.Flat().Normalized()
        : Leg(Math.Clamp(next, 1, route.Count - 1));

    Vector3 Leg(int to) => (route[to] - route[to - 1]).Flat().Normalized();

    /// <summary>One frame. True once he has passed the last point.</summary>
    public bool Drive()
    {
        NoteWounds();
        while (next < route.Count && Way(next).Length() <= within + OffRoute)
        {
            next++;
            hasBackedOff = false;
        }
        if (next == route.Count)
            return true;

        WatchHeadway();
        if (stuckFor > StuckTime)
            BackAway();
        else
            PressOn();
        return false;
    }

    Vector3 Way(int to) => (route[to] - Car.Position).Flat();

    void NoteWounds()
    {
        var health = game.Player.GetPlayerHP() + game.Player.GetPlayerArmor();
        if (health < lastHealth)
            woundedAt = game.Time.Seconds;
        lastHealth = health;
    }

    /// <summary>Going back and forth on the spot, or edging on by inches, gets him nowhere.</summary>
    void WatchHeadway()
    {
        if (Vector3.Distance(Car.Position, heldAt) > Headway)
            (heldAt, heldUpFor) = (Car.Position, 0);
        else
            heldUpFor += Clock.Delta;
    }

    /// <summary>In a hurry, people behind him have to step aside, as those in front of him do.</summary>
    void BackAway()
    {
        var isClearBehind = RoomAlong(Car.Position, -Car.Forward, IsInAHurry ? Vehicles : Anyone) > BackingGap;
        stuckFor = stuckFor < 2 * StuckTime && isClearBehind ? stuckFor + Clock.Delta : 0;
        var pedal = isClearBehind && game.ForwardSpeed > -BackingSpeed ? -1 : 0;
        game.Steer(pedal, -MathF.Sign(game.OffCourse(route[next])));
    }

    void PressOn()
    {
        var road = next > 0 ? Leg(next) : Way(next).Normalized();
        var (room, ahead) = NearestAlong(Car.Position, Car.Forward, Vehicles);
        var isPoliceOnTheTurn = IsPoliceOnTheTurn(ahead);
        var wanted = IsCornerAhead() ? MathF.Min(CorneringSpeed, Speed) : Speed;
        var aim = route[next];
        var trafficPace = MathF.Max(room - Gap, 0) / LookAheadTime;
        var inLane = route[next] + Vectors.Project(Car.Position - route[next], road);
        if (passingLeft > 0)
        {
            passedFor += Clock.Delta;
            var isPast = isOvertaking ? IsLaneClear(inLane, road, WatchedRoom) : IsLaneClear(inLane, road);
            passingLeft = isPast && passedFor > LeastPassingTime || IsOncoming(inLane, road, passingSide, DroppingBack)
                || isPoliceOnTheTurn
                ? 0
                : passingLeft - Clock.Delta;
            aim = inLane + road * 6 + Beside(road, passingSide);
            var passingSpeed = Leader is null && !isOvertaking ? Motoring.CorneringSpeed * 1.5f : OvertakingSpeed;
            wanted = MathF.Min(wanted, room < Gap ? 3 : passingSpeed);
            // Overtaking fast, he still stops in time for what stands further on, as a car parked along the kerb.
            if (isOvertaking)
                wanted = MathF.Min(wanted, MathF.Max(trafficPace, 3));
        }
        else
        {
            wanted = MathF.Min(wanted, trafficPace);
        }

        if (IsHurried && Leader is not null && PaceShortOfCrossTraffic() is { } shortOfIt)
            wanted = MathF.Min(wanted, shortOfIt);
        else if (IsHurried && IsCrossTrafficComing())
            wanted = MathF.Min(wanted, YieldingSpeed);

        var isStill = game.ForwardSpeed < 0.5f;
        stuckFor = isStill && wanted > 1 ? stuckFor + Clock.Delta : 0;
        // Holding back of his own accord, as behind a car that he follows, is not waiting on anybody.
        var isHeldBack = IsHeldBack(trafficPace, inLane, road);
        waitedFor = (wanted <= 1 || isHeldBack) && Speed > 1 ? waitedFor + Clock.Delta : 0;
        if (waitedFor > (IsInAHurry ? HurriedPatience : Patience))
        {
            if (isPoliceOnTheTurn)
                waitedFor = 0;
            else if (isHeldBack)
                Overtake(inLane, road);
            else
                GetRound(road, room);
        }
        // Somebody who stands in his road and will not move would keep him there until the clock ran out.
        var forPeople = MathF.Max(RoomAlong(Car.Position, Car.Forward, People) - PeopleGap, 0) / LookAheadTime;
        if (IsInAHurry)
            forPeople = MathF.Max(forPeople, Edging);
        game.NudgeTowards(aim, MathF.Min(wanted, Barging(forPeople, wanted)));
    }

    /// <summary>The pace that people in his road leave him, unless he has edged on behind them for long enough.</summary>
    float Barging(float forPeople, float wanted)
    {
        if (bargingLeft > 0)
        {
            bargingLeft -= Clock.Delta;
            return wanted;
        }

        var isEdging = IsInAHurry && forPeople <= Edging && game.ForwardSpeed > Edging / 2;
        edgedFor = isEdging ? edgedFor + Clock.Delta : 0;
        if (edgedFor > ShovingTime)
            (edgedFor, bargingLeft) = (0, BargingTime);
        return forPeople;
    }

    /// <summary>
    /// Whether a car of the traffic that crosses his road, as one with a green light while he goes through the red, would meet
    /// him within the next seconds if both drove on as they do: then he slows to where he can stop for it. Slower than that
    /// he is no danger to it, for it stops for him.
    /// </summary>
    bool IsCrossTrafficComing()
    {
        var pace = game.ForwardSpeed;
        return pace > YieldingSpeed && game.TrafficCars.Any(other => IsCrossingAhead(other, pace) && WouldMeet(other, pace));
    }

    /// <summary>
    /// Behind a car that he follows through the red, the pace from which he can still stop short of where a car of the traffic
    /// that crosses his road in front of him would meet him, were he to go on at no less than his yielding pace; none when none
    /// would. There he lets it by: slowed to a crawl in front of it he would still be in its road, and it would stop for him
    /// and block his. One that comes up beside him or from behind, as in the lane that he turns into, stops for him.
    /// </summary>
    float? PaceShortOfCrossTraffic()
    {
        var pace = MathF.Max(game.ForwardSpeed, YieldingSpeed);
        var meetings = game.TrafficCars
            .Where(other => IsCrossingAhead(other, pace) && Vector3.Dot(other.Root.Position - Car.Position, Car.Forward) > Gap)
            .Select(other => MeetingTime(other, pace));
        return meetings.Where(time => time is not null).Min() is { } soonest
            ? MathF.Sqrt(2 * Braking * MathF.Max(pace * soonest - CrossingBerth - CrossingClearance, 0))
            : null;
    }

    /// <summary>
    /// Whether a car of the traffic is on the move ahead of him, across his road, and near enough to meet him within the
    /// seconds that he looks ahead.
    /// </summary>
    bool IsCrossingAhead(TrafficCar other, float pace) =>
        other is { Parking: false, IsPhysical: false, Velocity: > RollingTraffic }
        && Vector3.Dot(other.Root.Position - Car.Position, Car.Forward) >= 0
        && MathF.Abs(Vector3.Dot(other.Root.Forward.Flat().Normalized(), Car.Forward.Flat().Normalized())) <= CrossingCosine
        && Vector3.Distance(other.Root.Position, Car.Position) <= (pace + other.Velocity) * CrossingLookAhead + CrossingBerth;

    bool WouldMeet(TrafficCar other, float pace) => MeetingTime(other, pace) is not null;

    /// <summary>The seconds in which he and a car of the traffic would meet if both drove on as they do, or none.</summary>
    float? MeetingTime(TrafficCar other, float pace)
    {
        for (var t = 0f; t <= CrossingLookAhead; t += CrossingStep)
        {
            var mine = Car.Position + Car.Forward * pace * t;
            var theirs = other.Root.Position + other.Root.Forward * other.Velocity * t;
            if (Vector3.Distance(mine.Flat(), theirs.Flat()) < CrossingBerth)
                return t;
        }
        return null;
    }

    /// <summary>
    /// Whether traffic in his lane holds him well below his pace, when he has a reason not to sit behind it: a car that he
    /// follows beyond it, or one on his tail.
    /// </summary>
    bool IsHeldBack(float trafficPace, Vector3 inLane, Vector3 road) =>
        (Leader is not null || OvertakesTraffic) && passingLeft <= 0 && trafficPace < Speed - HeldBack
        && !IsLaneClear(inLane, road, WatchedRoom);

    /// <summary>He pulls out past the traffic that holds him back, when nothing comes the other way, until it is behind him.</summary>
    void Overtake(Vector3 inLane, Vector3 road)
    {
        waitedFor = 0;
        if (PassingSide(inLane, road, Leader is null ? FarSides : null) is { } side)
            Pass(side, PassingTime, overtaking: true);
    }

    /// <summary>
    /// What holds him up stands in his lane, so he pulls out round it when nothing comes the other way, but only when it
    /// stands there alone, unless he is in a hurry: a queue he waits in. Or it stands beside his lane, where he has strayed,
    /// and may well be waiting on him, so he backs off and straightens up, once: what still stands there after that is
    /// parked, and he goes round it.
    /// </summary>
    void GetRound(Vector3 road, float room)
    {
        waitedFor = 0;
        var inLane = route[next] + Vectors.Project(Car.Position - route[next], road);
        if (IsLaneClear(inLane, road) && !hasBackedOff)
        {
            stuckFor = StuckTime + Clock.Delta;
            hasBackedOff = true;
        }
        else if ((IsInAHurry || IsLaneClear(inLane + road * (room + Gap), road)) && PassingSide(inLane, road) is { } side)
            Pass(side, IsInAHurry ? HurriedPassingTime : PassingTime, overtaking: false);
        else if (IsInAHurry && !hasBackedOff)
        {
            // With no way round, what stands in his road may be waiting on him, as a car that has turned across his nose and
            // stops for his bumper. He gives it room, once.
            stuckFor = StuckTime + Clock.Delta;
            hasBackedOff = true;
        }
    }

    void Pass(float side, float seconds, bool overtaking)
    {
        (passingSide, passingLeft, passedFor, isOvertaking) = (side, seconds, 0, overtaking);
    }

    bool IsLaneClear(Vector3 inLane, Vector3 road, float ahead = 2 * Gap) =>
        RoomAlong(inLane - road * Gap / 2, road, Vehicles) >= ahead;

    /// <summary>Whether the other side of the road is empty for as far as he watches, from beside him on.</summary>
    bool IsPassingLaneClear(Vector3 inLane, Vector3 road, float side = Left) =>
        RoomAlong(inLane + Beside(road, side) - road * Gap / 2, road, Vehicles) >= WatchedRoom;

    /// <summary>The first side of those that he may try on which nothing stands, or none.</summary>
    float? PassingSide(Vector3 inLane, Vector3 road, float[]? sides = null)
    {
        foreach (var side in sides ?? (IsInAHurry ? HurriedSides : [Left]))
        {
            if (IsPassingLaneClear(inLane, road, side) && !IsOncoming(inLane, road, side, OncomingLookAhead))
                return side;
        }
        return null;
    }

    /// <summary>
    /// Whether a vehicle comes towards him down one side of his road, near enough to meet him there within the seconds given,
    /// at the pace that both make. Beyond what he watches for the passing lane, it may well close the gap while he is out.
    /// </summary>
    bool IsOncoming(Vector3 inLane, Vector3 road, float side, float seconds)
    {
        var lane = inLane + Beside(road, side);
        var pace = MathF.Max(game.ForwardSpeed, 0);
        return Others().Any(other =>
        {
            var (position, velocity) = other;
            var ahead = Vector3.Dot(position - lane, road);
            var across = (position - lane - road * ahead).Flat().Length();
            var towards = -Vector3.Dot(velocity.Flat(), road);
            return ahead > -Gap / 2 && across < PassingOffset / 2 && towards > RollingTraffic
                && ahead < (pace + towards) * seconds + Gap;
        });
    }

    /// <summary>Where the vehicles about him are, and where they are going, but for his own and the one that he follows.</summary>
    IEnumerable<(Vector3 Position, Vector3 Velocity)> Others() =>
        game.TrafficCars.Select(car => (car.Root, Velocity: car.IsPhysical ? car.Body.Velocity : car.Root.Forward * car.Velocity))
            .Concat(game.AiCars.Select(car => (car.Root, Velocity: car.Body.Velocity)))
            .Where(other => !other.Root.IsWithin(Car) && (Leader is null || !other.Root.IsWithin(Leader)))
            .Select(other => (other.Root.Position, other.Velocity));

    /// <summary>From his route to where he passes on a side.</summary>
    static Vector3 Beside(Vector3 road, float side) => -Vector3.Cross(Vector3.Up, road) * PassingOffset * side;

    /// <summary>The metres of road ahead that he watches.</summary>
    float WatchedRoom => 3 * Gap + Speed * LookAheadTime;

    /// <summary>The metres to the nearest other vehicle, or person, in a car's width of road.</summary>
    float RoomAlong(Vector3 from, Vector3 direction, LayerMask watched) => NearestAlong(from, direction, watched).Room;

    /// <summary>The same, and what stands there, if anything.</summary>
    (float Room, Transform? What) NearestAlong(Vector3 from, Vector3 direction, LayerMask watched)
    {
        var (room, what) = (WatchedRoom, (Transform?)null);
        var bonnet = from + Vector3.Up * 0.7f;
        var count = Cast.SphereAll(bonnet, radius: 0.9f, direction.Flat().Normalized(), room, watched, hits, Triggers.Ignore);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (!hit.Transform.IsWithin(Car) && (Leader is null || !hit.Transform.IsWithin(Leader)) && hit.Distance < room)
                (room, what) = (hit.Distance, hit.Transform);
        }
        return (room, what);
    }

    /// <summary>
    /// Whether a police car or motorbike is what stands next in his road, where the road turns: there it turns too, and to
    /// squeeze by it is to scrape it, which no player who does not want the police after him does. He waits behind it.
    /// </summary>
    bool IsPoliceOnTheTurn(Transform? ahead) => ahead is not null && IsCornerAhead() && IsPolice(ahead.Root);

    bool IsPolice(Transform vehicle) =>
        game.TrafficCars.Any(car => car.Root == vehicle && car.CarInfo.Kindred == Kindred.Police)
        || game.AiCars.Any(car => car.Root == vehicle && car.Status.Info.Kindred == Kindred.Police);

    bool IsCornerAhead()
    {
        for (var i = next; i + 1 < route.Count && Way(i).Length() < within + game.ForwardSpeed * LookAheadTime; i++)
        {
            if (Vectors.Angle(Car.Forward.Flat(), (route[i + 1] - route[i]).Flat()) > Motoring.CornerAngle)
                return true;
        }
        return false;
    }
}
