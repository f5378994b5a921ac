using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.Hud;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Npcs;

namespace Updraft.Dev.Scenarios.Player;

/// <summary>The game camera while he moves: strafing, getting out of cars, shop fronts, crowds and dialogs.</summary>
public sealed class CameraInMotionScenario()
    : Scenario("camera-in-motion", "Strafe, get out of cars by a wall, walk a shop front, look round a signal and a drainpipe, talk among passers-by")
{
    static Transform Eye => Camera.Main!.Transform;

    /// <summary>Seconds within which he must be seen, whatever the camera was doing a moment before.</summary>
    const float SeenWithin = 0.5f;

    /// <summary>Metres of a face above the feet.</summary>
    static readonly Vector3 FaceHeight = new(0, 1.62f, 0);

    /// <summary>Metres short of a face at which another body would no longer be in front of it.</summary>
    const float FaceDepth = 0.3f;

    static readonly string[] crowd =
        [NpcIds.SimpleMan1, NpcIds.SimpleWoman1, NpcIds.SimpleMan2, NpcIds.SimpleWoman2, NpcIds.SimpleMan3, NpcIds.SimpleWoman1];

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.None });
        game.Protect();
        game.Wait(1);
        StrafesWithoutTurning(game);
        GetsOutOfParkedCars(game);
        GetsOutInFrontOfASignal(game);
        WalksAShopFrontThroughACrowd(game);
        LooksRoundUnderATrafficLight(game);
        WalksPastADrainpipe(game);
        TalksAmongPassersBy(game);
    }

    /// <summary>
    /// Held A or D takes him sideways, turning him, and the view stays where the mouse left it, though he has run long enough
    /// without look input for the swing behind him to have begun.
    /// </summary>
    static void StrafesWithoutTurning(GameDriver game)
    {
        game.TeleportTo(Places.Runway);
        game.Wait(0.5f);
        game.Hold(4, Key.W);
        foreach (var key in (Key[])[Key.A, Key.D])
        {
            float before = Eye.Euler.Y;
            var start = game.PlayerPosition;
            game.Hold(2, key);
            float turn = Scalar.AngleDifference(before, Eye.Euler.Y);
            game.Report($"holding {key} for 2 s: the view turned {turn:0.0} degrees, and he went {game.DistanceTo(start):0.0} m");
            game.Expect(game.DistanceTo(start) > 4, $"him to run sideways with {key} held");
            game.ExpectNear(0, turn, 1, $"the view's heading after holding {key} for 2 s");
            game.Shot($"strafed-{key}");
        }
    }

    /// <summary>
    /// A van parked with one side and then the other against the bakery's wall, and taxis at the kerb by the town square: one
    /// standing level, one come to rest tilted on the kerb, and one still rocking down off it, its roof toward the camera. He gets
    /// out by whichever way is free, and within half a second the camera shows him whole, from his knees to his face, with
    /// nothing between it and any of them.
    /// </summary>
    static void GetsOutOfParkedCars(GameDriver game)
    {
        var wall = CameraWatch.NearestWall(game);
        var outward = wall.Normal.Flat().Normalized();
        var alongWall = Vector3.Cross(outward, Vector3.Up);
        float halfWidth = game.Bean<IDatabaseManager>().GetInfo<CarInfo>(VehicleIds.Van).VehicleDimensions.X / 2;
        Place AgainstTheWall(float along, float turn) =>
            Place.OnGround((wall.Point.Flat() + outward * (halfWidth + 0.3f) + alongWall * along).OnPlan(), outward.Heading() + turn);

        var kerb = Places.ParkingNear(Places.TownSquare.Offset(14, 18));
        foreach (var (vehicle, place, roll, settling, name) in new[]
        {
            (VehicleIds.Van, AgainstTheWall(-5, -90), 0f, 1f, "a van with its driver's side to a wall"),
            (VehicleIds.Van, AgainstTheWall(5, 90), 0f, 1f, "a van with its passenger's side to a wall"),
            (VehicleIds.Taxi, kerb, 0f, 1f, "a taxi by the town square"),
            (VehicleIds.Taxi, kerb.Offset(0, 9), 25f, 1f, "a taxi tilted on the kerb"),
            (VehicleIds.Taxi, Places.ParkingNear(Places.TownSquare.Offset(14, 42)), 60f, 0.3f, "a taxi tipped up on the kerb"),
        })
        {
            // Driven up out in the street, since he could not walk to a door against the wall.
            game.StartDriving(vehicle, Place.OnGround((place.Position + outward * 4).OnPlan(), place.Heading));
            game.TeleportTo(place);
            if (roll != 0)
                game.Player.TeleportPlayer(place.Raised(0.6f).Position, Rotations.Euler(0, place.Heading, roll));
            game.Wait(settling);
            game.Report($"{name}: its roof {MathF.Acos(game.Vehicle.Up.Y) * Scalar.RadiansToDegrees:0} degrees off upright");
            GetsOut(game, name);
            game.Shot($"out-of-{name.Replace(' ', '-').Replace("'", "")}");
        }
    }

    /// <summary>
    /// He gets out of a taxi whose driver's door opens just in front of a traffic light's mast, so that the mast stands right
    /// behind him on the way back to where the camera followed the car. The camera neither stays behind the mast nor comes in
    /// between it and his head: it finds a side from which it sees him whole.
    /// </summary>
    static void GetsOutInFrontOfASignal(GameDriver game)
    {
        const float MastBehind = 0.6f;
        game.TeleportTo(Places.TownSquare);
        var mast = NearestSignalMast(game).Position.Flat();
        var ahead = Vector3.Cross(Vector3.Up, (Places.TownSquare.Position - mast).Flat().Normalized());
        var place = Place.OnGround((mast + ahead * 6).OnPlan(), ahead.Heading());
        var car = game.StartDriving(VehicleIds.Taxi, place);
        Vector3 DriversDoor() => game.FindVehicle(car.VehicleID)!.GetSeats()[0].OpenPosition.Position.Flat();
        game.Player.TeleportPlayer(game.Vehicle.Position + mast + ahead * MastBehind - DriversDoor(), game.Vehicle.Rotation);
        game.Wait(1);
        game.Report($"the mast {Vector3.Distance(mast, DriversDoor()):0.0} m behind the driver's door");
        GetsOut(game, "a taxi with a traffic light's mast behind its door");
        game.Shot("out-in-front-of-a-signal");
    }

    static void GetsOut(GameDriver game, string name)
    {
        game.Tap(Key.E);
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 8, "the player to be on foot");
        ExpectSeenWithin(game, SeenWithin, $"him after getting out of {name}", Body(game));
    }

    /// <summary>
    /// He walks along the bakery's front, under its awning, past people standing about on the pavement. The camera never stands in
    /// a wall, an awning or a person, and nothing hides him but a passer-by, and that for half a second at most.
    /// </summary>
    static void WalksAShopFrontThroughACrowd(GameDriver game)
    {
        var wall = CameraWatch.NearestWall(game);
        var outward = wall.Normal.Flat().Normalized();
        var along = Vector3.Cross(Vector3.Up, outward);
        var start = wall.Point.Flat() + outward * 1.1f - along * 8;
        for (int index = 0; index < crowd.Length; index++)
        {
            var spot = start + along * (5 + 1.6f * index) + outward * (index % 2 == 0 ? 0.3f : 2.2f);
            game.Summon(crowd[index], Place.OnGround(spot.OnPlan(), 70 * index), NPCBehaviourType.QuestActor1);
        }

        game.TeleportTo(Place.OnGround(start.OnPlan(), along.Heading()));

        // Looking down on him from above the awning's edge, where its canvas would come between.
        game.MoveMouse(new Vector2(0, -150), 0.3f);
        game.Report($"walking the shop front with the view {Scalar.AngleDifference(0, Eye.Euler.X):0} degrees down");
        var expectClearView = CameraWatch.ClearViewWatch(game, () => Head(game), CameraRoom.PassingTime);
        game.EveryFrame += expectClearView;
        game.WalkTo(start + along * 9, patience: 15);
        game.Shot("in-a-crowd-by-a-shop-front");
        game.WalkTo(start + along * 16, patience: 15);
        game.Shot("past-a-crowd");
        game.EveryFrame -= expectClearView;
    }

    /// <summary>
    /// He stands with his back to a traffic light's mast, and the view, tilted down on him, is swept round four times. The boxes of its
    /// lamps, slim as they are, hide him for half a second at most before the camera comes in past them.
    /// </summary>
    static void LooksRoundUnderATrafficLight(GameDriver game)
    {
        game.TeleportTo(Places.TownSquare);
        var mast = NearestSignalMast(game);
        var away = (Places.TownSquare.Position - mast.Position).Flat().Normalized();

        // The view keeps the tilt that it had along the shop front.
        game.TeleportTo(Place.OnGround((mast.Position.Flat() + away * 1.9f).OnPlan(), away.Heading()));
        game.Report($"looking round under a traffic light with the view {Scalar.AngleDifference(0, Eye.Euler.X):0} degrees down");

        game.Face(away.Heading() + 180);
        SweepsRound(game, "under-a-traffic-light");
    }

    /// <summary>
    /// He walks along the back of the laundry, close to its wall, up to the drainpipe by its corner, past the door's canopy and
    /// the cooler above it, and back; then the view is swept round him where the pipe stands just behind him. None of them comes
    /// between the lens and him for more than half a second, nor has the lens in it.
    /// </summary>
    static void WalksPastADrainpipe(GameDriver game)
    {
        const float OffTheWall = 0.9f, Walk = 6;
        game.TeleportTo(Places.Laundry);
        var (foot, outward) = Stage.FindAll<BoxCollider>()
            .Where(collider => collider.Object.Layer == Layers.CameraScreen && collider.Size is { X: < 0.2f, Z: < 0.2f, Y: > 3 })
            .Select(PipeFoot).MinBy(pipe => game.DistanceTo(pipe.Foot));
        var along = Vector3.Cross(Vector3.Up, outward);
        Vector3 ByTheWall(float metres) => foot + outward * OffTheWall - along * metres;

        game.TeleportTo(Place.OnGround((foot + outward * 3 + along * 2).OnPlan(), along.Heading()));
        game.Face(foot);
        game.Shot("a-back-door");
        game.TeleportTo(Place.OnGround(ByTheWall(Walk).OnPlan(), along.Heading()));
        game.Wait(0.5f);
        var expectClearView = CameraWatch.ClearViewWatch(game, () => Head(game), CameraRoom.PassingTime);
        game.EveryFrame += expectClearView;
        game.WalkTo(ByTheWall(0.5f), patience: 15);
        game.Shot("up-to-a-drainpipe");
        game.WalkTo(ByTheWall(Walk), patience: 15);
        game.WalkTo(ByTheWall(1.5f), patience: 15);
        game.Shot("back-by-a-drainpipe");
        game.EveryFrame -= expectClearView;
        game.Face((-along).Heading());
        SweepsRound(game, "round-a-drainpipe");
    }

    /// <summary>The foot of the pipe that the screen stands for, and the way out from the wall behind it.</summary>
    static (Vector3 Foot, Vector3 Outward) PipeFoot(BoxCollider pipe)
    {
        var foot = pipe.Transform.Position - Vector3.Up * (pipe.Size.Y / 2 - 1);
        var axes = new[] { pipe.Transform.Forward, -pipe.Transform.Forward, pipe.Transform.Right, -pipe.Transform.Right };
        return (foot, CameraWatch.NearestWall(foot, axes).Normal.Flat().Normalized());
    }

    /// <summary>
    /// Sweeps the view round him four times, pictured at the first four quarter turns, and expects nothing in its way but
    /// something passing, and that for half a second at most.
    /// </summary>
    static void SweepsRound(GameDriver game, string shot)
    {
        const int Turns = 4, Steps = 4 * Turns;
        var expectClearView = CameraWatch.ClearViewWatch(game, () => Head(game), CameraRoom.PassingTime);
        game.EveryFrame += expectClearView;
        for (int step = 0; step < Steps; step++)
        {
            if (step < 4)
                game.Shot($"{shot}-{step * 90}");
            game.MoveMouse(new Vector2(Application.ScreenSize.X / 4, 0), 1f * Turns / Steps);
        }

        game.EveryFrame -= expectClearView;
    }

    /// <summary>
    /// He talks with somebody on the plaza, a line each. The camera is first shown where it frames each of them, and a passer-by is
    /// stood on the ground half way between it and the speaker; then the talk begins again. On each line the speaker's face is in
    /// the picture within half a second, and nobody who is drawn stands in front of it.
    /// </summary>
    static void TalksAmongPassersBy(GameDriver game)
    {
        var place = Places.Plaza.Offset(0, 6);
        game.TeleportTo(place);
        var partner = game.Summon(NpcIds.SimpleWoman2, place.Offset(0, 1.6f).Turned(180), NPCBehaviourType.QuestActor1);
        game.Wait(0.5f);
        var partnerPerson = game.Person(partner)!;
        (string Who, Func<Vector3> Face)[] speakers =
            [("her", () => partnerPerson.Presenter.GetSourcePosition() + FaceHeight), ("him", () => Head(game))];
        var talk = new CompleteDialog(
            new DialogReplica
            {
                SpeakerNameKey = "Cast/Jo",
                ReplicaKey = "Dialog/ByPhone",
                SpeakerType = SpeakerType.StaticPoint,
                SpeakerPosition = partnerPerson.Presenter.GetSourcePosition(),
                SpeakerDirection = game.PlayerPosition - partnerPerson.Presenter.GetSourcePosition(),
            },
            new DialogReplica { SpeakerNameKey = "Cast/You", ReplicaKey = "Dialog/Next", SpeakerType = SpeakerType.Player });

        var lenses = new List<Vector3>();
        game.Bean<IDialogUIController>().ShowDialog(talk, null);
        foreach (var _ in speakers)
        {
            game.Wait(1.2f);
            lenses.Add(Eye.Position);
            game.Tap(Key.Enter);
        }

        var passersBy = speakers.Zip(lenses, (speaker, lens) => game.Summon(NpcIds.SimpleMan2,
            Place.OnGround(Vector3.Lerp(lens.Flat(), speaker.Face().Flat(), 0.5f).OnPlan(), 90), NPCBehaviourType.QuestActor1)).ToList();
        game.Wait(0.5f);

        game.Bean<IDialogUIController>().ShowDialog(talk, null);
        for (int line = 0; line < speakers.Length; line++)
        {
            var (who, face) = speakers[line];
            ExpectSeenWithin(game, SeenWithin, $"{who} on {who} own line", face, Masks.World);
            game.Expect(!Meeting.IsDrawn(game.Person(passersBy[line])!.Presenter.GetModelHelper().Transform),
                $"the passer-by in front of {who} not to be drawn");
            game.Expect(DrawnInTheWay(face()) is null, $"nobody drawn in front of {who}, not {DrawnInTheWay(face())}");
            game.Shot($"dialog-{who}-speaking");
            game.Tap(Key.Enter);
        }

        game.Wait(0.5f);
        game.Expect(passersBy.All(id => Meeting.IsDrawn(game.Person(id)!.Presenter.GetModelHelper().Transform)),
            "the passers-by to be drawn again once the talk is over");
    }

    /// <summary>The mast of the traffic light nearest the player, which carries the boxes of its lamps.</summary>
    static Transform NearestSignalMast(GameDriver game) =>
        Stage.FindAll<BoxCollider>().Where(collider => collider.Object.Layer == Layers.CameraScreen)
            .MinBy(collider => game.DistanceTo(collider.Transform.Position))!.Transform.Parent!;

    static Vector3 Head(GameDriver game) => game.PlayerPosition + FaceHeight;

    /// <summary>Metres above his feet of his knees, his waist and his face: seen all three, he is seen whole.</summary>
    static readonly float[] bodyHeights = [0.5f, 1.0f, FaceHeight.Y];

    static Func<Vector3>[] Body(GameDriver game) =>
        bodyHeights.Select(height => (Func<Vector3>)(() => game.PlayerPosition + Vector3.Up * height)).ToArray();

    /// <summary>Waits for a face to be seen, and then for it to stay seen for a second.</summary>
    static void ExpectSeenWithin(
        GameDriver game, float seconds, string what, Func<Vector3>? face = null, LayerMask? obstacles = null) =>
        ExpectSeenWithin(game, seconds, what, [face ?? (() => Head(game))], obstacles);

    /// <summary>Waits for all the points to be seen, and then for them to stay seen for a second.</summary>
    static void ExpectSeenWithin(
        GameDriver game, float seconds, string what, Func<Vector3>[] points, LayerMask? obstacles = null)
    {
        var mask = obstacles ?? Masks.PersonCameraObstacles;
        string? Hidden() => points.Select(point => Sight(point(), mask)).FirstOrDefault(sight => sight is not null);
        if (!game.TryWaitUntil(() => Hidden() is null, seconds))
            throw new PlayFailure($"Expected {what} to be in view within {seconds} s, not {Hidden()}");

        for (int frame = 0; frame < Math.Round(1 / game.Time.FrameLength); frame++)
        {
            game.Frames(1);
            game.Expect(Hidden() is null, $"{what} to stay in view, not {Hidden()}");
        }
    }

    /// <summary>
    /// What keeps a point out of view: lying near the picture's edge or behind the camera, or a wall, vehicle or prop on the line
    /// from the camera to it. Nothing when it is in plain view.
    /// </summary>
    static string? Sight(Vector3 point, LayerMask obstacles)
    {
        var onScreen = Camera.Main!.WorldToViewport(point);
        if (onScreen is not { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0.3f })
            return $"at {onScreen} in the picture";

        return Cast.Line(Eye.Position, point, obstacles, out var hit, Triggers.Ignore)
            ? $"behind {hit.Collider.Object.Name} on layer {hit.Collider.Object.Layer}, {hit.Distance:0.00} m out of {Vector3.Distance(Eye.Position, point):0.00}"
            : null;
    }

    /// <summary>Somebody drawn between the camera and a face.</summary>
    static string? DrawnInTheWay(Vector3 face)
    {
        var nearFace = face + (Eye.Position - face).Normalized() * FaceDepth;
        return Cast.Line(Eye.Position, nearFace, LayerMask.Of(Layers.Npc), out var hit, Triggers.Ignore)
            && Meeting.IsDrawn(hit.Collider.Transform.Root) ? hit.Collider.Transform.Root.Object.Name : null;
    }
}
