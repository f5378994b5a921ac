using Updraft.Content;
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.World;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Cameras;

namespace Updraft.Dev.Scenarios.Hud;

/// <summary>
/// The game camera under a real mouse: how far it turns, how steadily it follows, and that no wall ever gets into it.
/// </summary>
public sealed class CameraScenario()
    : Scenario("camera", "Look round at three frame rates, run, aim, stand and park against a wall, back into a lamp post")
{
    static readonly int[] frameRates = [30, 60, 144];

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.None });
        game.Protect();
        game.Wait(1);
        game.ExpectNear(60, Camera.Main!.FieldOfView, 0.1f);
        game.Shot("behind-the-player");

        foreach (int rate in frameRates)
        {
            game.Time.FrameLength = 1.0 / rate;
            TurnsByThePixel(game, rate);
            FollowsSteadily(game, rate);
        }

        game.Time.FrameLength = 1.0 / 60;
        ClosesInToAim(game);
        CutsBehindAfterAShortMove(game);
        StaysOutOfWalls(game);
        BacksACarToAWall(game);
        StandsByAVan(game);
        BacksIntoALampPost(game);
        FramesASpeaker(game);
    }

    static Transform Eye => Camera.Main!.Transform;

    static Vector3 Head(GameDriver game) => game.PlayerPosition + Vector3.Up * 1.62f;

    /// <summary>Pixels and seconds of a small nudge, an ordinary sweep and a fast flick.</summary>
    static readonly (string Name, float Pixels, float Seconds)[] sweeps = [("slow", 30, 0.5f), ("ordinary", 600, 0.5f), ("fast", 600, 0.2f)];

    /// <summary>
    /// Every sweep turns by the same degrees a pixel as an ordinary one, whatever the frame rate, so that small motions are not
    /// swallowed nor fast ones clipped, and 600 pixels turn a good way round.
    /// </summary>
    static void TurnsByThePixel(GameDriver game, int rate)
    {
        game.TeleportTo(Places.Runway);
        var turns = sweeps.ToDictionary(sweep => sweep.Name, sweep =>
        {
            float before = Eye.Euler.Y;
            game.MoveMouse(new Vector2(sweep.Pixels, 0), sweep.Seconds);
            game.Frames(2);
            float perPixel = Scalar.AngleDifference(before, Eye.Euler.Y) / sweep.Pixels;
            game.Report($"{rate} frames a second, {sweep.Name}: {perPixel:0.000} degrees a pixel");
            return perPixel;
        });

        float ordinary = turns["ordinary"];
        game.Expect(600 * ordinary is > 90 and < 180, $"600 pixels to turn between 90 and 180 degrees at {rate} frames a second");
        foreach (var (name, perPixel) in turns)
            game.ExpectNear(ordinary, perPixel, 0.002f, $"a {name} sweep to turn as far a pixel at {rate} frames a second");
    }

    /// <summary>Judder is a jump in the camera's speed from one frame to the next.</summary>
    static void FollowsSteadily(GameDriver game, int rate)
    {
        game.Face(Places.Runway.Heading);
        game.WhileHolding([Key.W], () =>
        {
            game.Wait(1.5f);
            var speeds = new List<float>();
            for (int frame = 0; frame < rate; frame++)
            {
                var before = Eye.Position;
                game.Frames(1);
                speeds.Add(Vector3.Distance(before, Eye.Position) * rate);
            }

            float worst = speeds.Zip(speeds.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            game.Report($"{rate} frames a second: the camera runs at {speeds.Average():0.00} m/s, changing by at most {worst:0.000}");
            game.Expect(speeds.Average() > 2 && worst < 0.05f * speeds.Average(), $"a steady camera at {rate} frames a second");
        });
    }

    static void ClosesInToAim(GameDriver game)
    {
        game.TeleportTo(Places.Spawn);
        game.ExpectNear(0, Scalar.AngleDifference(Places.Spawn.Heading, Eye.Euler.Y), 1, "the view after a teleport");
        game.TurnWheel(1);
        game.Wait(1);
        float resting = game.DistanceTo(Eye.Position);
        game.WhileHolding([Key.MouseRight], () =>
        {
            game.Wait(0.6f);
            game.Expect(game.DistanceTo(Eye.Position) < resting - 1, "the camera to close in for aiming");
            game.Shot("aiming");
        });
        game.Wait(0.6f);
        game.ExpectNear(resting, game.DistanceTo(Eye.Position), 0.05f, "the distance after aiming");
    }

    /// <summary>
    /// Looking at where he will stand from the front, the camera cuts to behind him when he is put there, though it be only a
    /// few steps away.
    /// </summary>
    static void CutsBehindAfterAShortMove(GameDriver game)
    {
        var place = Places.Spawn.Offset(0, 4).Turned(90);
        game.Face(place.Heading + 180);
        game.TeleportTo(place);
        game.ExpectNear(0, Scalar.AngleDifference(place.Heading, Eye.Euler.Y), 1, "the view after a short move");
        var face = Camera.Main!.WorldToViewport(game.PlayerPosition + Vector3.Up * 1.62f);
        game.Expect(face is { X: > 0.3f and < 0.7f, Z: > 1 }, $"him in the middle of the picture after the move, not at {face}");
        game.Shot("after-a-short-move");
    }

    /// <summary>
    /// Sweeps the view round a player who faces a wall, then stands him with his back to it, where the camera has no room but
    /// in him, and then a step out, where it has room for his head and shoulders.
    /// </summary>
    static void StaysOutOfWalls(GameDriver game)
    {
        var wall = CameraWatch.NearestWall(game);
        game.Face(wall.Point);
        game.Hold(3, Key.W);

        var expectClearView = CameraWatch.ClearViewWatch(game, () => Head(game), CameraRoom.PassingTime);
        game.EveryFrame += expectClearView;
        foreach (float tilt in (float[])[0, 250, -700, 350])
        {
            game.MoveMouse(new Vector2(0, tilt), 0.3f);
            game.MoveMouse(new Vector2(2 * Application.ScreenSize.X, 0), 2);
        }

        game.Face(wall.Normal.Heading() + 25);
        game.Shot("facing-the-wall");

        game.TeleportTo(game.PlayerPosition, wall.Normal.Heading());
        game.Face(wall.Normal.Heading());
        game.Wait(0.5f);
        game.Expect(FigureOpacity(game) < 0.05f, "the camera to look through him with his back to the wall");
        game.Shot("back-to-the-wall");

        // A step that he walks, since a teleport would cut the camera to its new place at once.
        game.WalkTo(game.PlayerPosition + wall.Normal * 0.6f, within: 0.15f);
        GlidesOut(game);
        var face = Camera.Main!.WorldToViewport(game.PlayerPosition + Vector3.Up * 1.62f);
        game.Expect(face is { X: > 0.1f and < 0.9f, Z: > 0.3f }, "him to be in the picture a step from the wall");
        game.Expect(FigureOpacity(game) == 1, "him to be solid a step from the wall");
        game.Shot("a-step-from-the-wall");
        game.EveryFrame -= expectClearView;
    }

    /// <summary>Given more room, the camera backs out over some frames, none of which jumps.</summary>
    static void GlidesOut(GameDriver game)
    {
        var steps = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            var before = Eye.Position;
            game.Frames(1);
            steps.Add(Vector3.Distance(before, Eye.Position));
        }

        game.Report($"backing out from the wall: {steps.Sum():0.00} m in a second, at most {steps.Max():0.000} m a frame");
        game.Expect(steps.Sum() > 0.2f && steps.Max() < 0.1f, "the camera to glide back out");
    }

    /// <summary>A car reversed up to a wall keeps the chase camera out of the wall and in sight of the car.</summary>
    static void BacksACarToAWall(GameDriver game)
    {
        var wall = CameraWatch.NearestWall(game);
        var kerb = wall.Point.Flat() + wall.Normal.Flat() * 4;
        game.StartDriving(VehicleIds.Roadster, Place.OnGround(kerb.OnPlan(), wall.Normal.Heading()));
        game.Wait(1.5f);
        game.Shot("car-at-the-kerb");

        var expectClearView = CameraWatch.ClearViewWatch(game, () => game.Vehicle.Position + Vector3.Up * 1.5f, grace: 0, Masks.World);
        game.EveryFrame += expectClearView;
        game.Hold(2, Key.S);
        game.Wait(1);
        var car = Camera.Main!.WorldToViewport(game.Vehicle.Position + Vector3.Up);
        game.Expect(car is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0.3f }, "the car in the picture against the wall");
        game.Shot("car-against-the-wall");
        game.EveryFrame -= expectClearView;
        game.GetOut();
    }

    /// <summary>A van is as solid to the camera as a wall, whether he has his back to it or it stands beside him.</summary>
    static void StandsByAVan(GameDriver game)
    {
        var place = Places.Runway.Offset(6, 30);
        game.TeleportTo(place.Offset(-6, 0));
        var van = game.FindVehicle(game.ProvideCar(VehicleIds.Van, place).VehicleID)!.Transform;
        var away = -van.Right;
        game.TeleportTo(van.Position + away * 1.35f, away.Heading());

        var expectClearView = CameraWatch.ClearViewWatch(game, () => Head(game), CameraRoom.PassingTime);
        game.EveryFrame += expectClearView;
        foreach (var (turn, name) in new[] { (0, "back-to-a-van"), (60, "beside-a-van") })
        {
            game.Face(away.Heading() + turn);
            game.Wait(1);
            var face = Camera.Main!.WorldToViewport(game.PlayerPosition + Vector3.Up * 1.62f);
            game.Expect(face is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0.1f } && FigureOpacity(game) == 1,
                $"him to be solid and in the picture, {name}, not at {face} with opacity {FigureOpacity(game)}");
            game.Shot(name);
        }

        game.EveryFrame -= expectClearView;
    }

    /// <summary>
    /// He runs along the pavement at the camera, which backs into a street lamp behind it and comes in before the post rather
    /// than through it. Swept round him, the view slides past the post, which may hide him only for a moment, and a post that
    /// stays between them brings the camera in before it.
    /// </summary>
    static void BacksIntoALampPost(GameDriver game)
    {
        var lamp = StreetProps.Nearest(Props.StreetLamp, Places.Spawn);
        var post = lamp.Transform.Position.Flat();
        var along = Vector3.Cross((Places.LaneNear(new Place(post, 0)).Position - post).Flat(), Vector3.Up).Normalized();
        game.TeleportTo(Place.OnGround((post + along * 5).OnPlan(), along.Heading()));
        game.WaitUntil(() => lamp.Object.IsActive, 4, "the lamp's sector to come alive");

        // Stood again so that the camera has the post a little way behind it.
        var cameraFromPlayer = (Eye.Position - game.PlayerPosition).Flat();
        var back = (-Eye.Forward).Flat().Normalized();
        game.TeleportTo(Place.OnGround((post - cameraFromPlayer - back * 1.2f).OnPlan(), along.Heading()));

        var expectClearView = CameraWatch.ClearViewWatch(game, () => Head(game), CameraRoom.PassingTime);
        game.EveryFrame += expectClearView;
        game.Hold(1, Key.S);
        game.Wait(CameraRoom.PassingTime + 0.1f);
        float toPost = Vector3.Distance(Head(game).Flat(), post);
        game.Expect(Vector3.Distance(Head(game), Eye.Position) < toPost, $"the camera before the post, {toPost:0.00} m from him");
        game.Shot("backed-into-a-lamp-post");

        game.MoveMouse(new Vector2(Application.ScreenSize.X, 0), 2);
        game.Shot("past-a-lamp-post");

        game.TeleportTo(Place.OnGround((post - cameraFromPlayer.Normalized() * 1.5f).OnPlan(), along.Heading()));
        game.Wait(CameraRoom.PassingTime);
        game.Expect(Vector3.Distance(Head(game), Eye.Position) < 1.5f, "the camera to come in before a post that stays in the view");
        game.Shot("lamp-post-behind-him");
        game.EveryFrame -= expectClearView;
    }

    /// <summary>1 for a solid player, less as the camera fades him.</summary>
    static float FigureOpacity(GameDriver game) => game.Player.GetCurrentPlayerPresenter().GetModelHelper().Object
        .FindAllInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.Enabled).Parameter(MaterialKey.Color, Vector4.One).W;

    static void FramesASpeaker(GameDriver game)
    {
        game.TeleportTo(Places.Plaza);
        var camera = game.Bean<ICameraManager>();
        camera.SetMode(CameraBehaviourNames.DialogCameraName, isInterpolateCameraPosition: true);
        game.Wait(1.2f);
        var speaker = camera.GetFollowTarget()!;
        game.Expect(
            speaker.PointToLocal(Eye.Position) is { Z: > 1, Y: > 1.8f }, "the dialog camera in front of the speaker and above");
        game.Shot("dialog");
    }
}
