/*
 * Drives the player on foot through running, jumping, steering, sprinting and dressing, and
 * measures the motion from his position frame by frame. Running and jumping are repeated at 30,
 * 144 and 60 frames per second, since movement that depends on the frame length would show there.
 * The later steps keep the last rate, 60. SpeedOver does the measuring for both running and
 * sprinting, and fails by itself if the speed is uneven.
 */
using Updraft.Content.Characters.Looks;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Models;

namespace Updraft.Dev.Scenarios.Player;

sealed class OnFootScenario() : Scenario("on-foot", "Runs, sprints to exhaustion, jumps and changes clothes, at three frame rates.")
{
    const float RunSpeed = 4.5f;
    const float SprintSpeed = 7;
    const float JumpHeight = 1.9f;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Expect(!game.Bean<ILoadingView>().IsActive(), "the loading screen to be gone");
        game.ExpectNear(0, game.DistanceTo(Places.Spawn.Position), 0.1f);
        game.Shot("spawn");

        // The order matters: 60 comes last because the frame length stays set for the steps after
        // the loop.
        foreach (var framesPerSecond in new[] { 30, 144, 60 })
        {
            game.Time.FrameLength = 1.0 / framesPerSecond;
            RunsSmoothlyAndStops(game);
            Jumps(game);
        }

        RunsWhereTheCameraLooks(game);
        SprintsUntilExhausted(game);
        WearsWhatIsEquipped(game);
    }

    static void RunsSmoothlyAndStops(GameDriver game)
    {
        StandOnRunway(game);
        game.WhileHolding([Key.W], () =>
        {
            // He gets up to speed before the measuring starts, as frames of acceleration would
            // break SpeedOver's limit on the spread.
            game.Wait(0.6f);
            game.ExpectNear(RunSpeed, SpeedOver(game, 1), 0.15f);
        });

        var released = game.PlayerPosition;
        game.Wait(0.8f);
        game.Expect(game.DistanceTo(released) < 0.6f, "him to stop within a stride");
        game.ExpectNear(0, SpeedOver(game, 0.3f), 0.001f);
    }

    static void Jumps(GameDriver game)
    {
        var ground = game.PlayerPosition.Y;
        game.Tap(Key.Space);
        // The top of the jump is the first moment his upward velocity is used up, so the height is
        // read there and not after a fixed time.
        game.WaitUntil(() => game.Player.GetCurrentPlayerPresenter().GetRigidbody()!.Velocity.Y <= 0, 1);
        game.ExpectNear(JumpHeight, game.PlayerPosition.Y - ground, 0.05f);
        game.Shot("jump");
        game.Wait(1);
        game.ExpectNear(ground, game.PlayerPosition.Y, 0.02f);
    }

    static void RunsWhereTheCameraLooks(GameDriver game)
    {
        game.TeleportTo(Places.Apron);
        // Each expected heading is the view plus the key's own angle: W adds 0, D 90, S 180 and A
        // 270, so S with the view at 50 gives 230.
        foreach (var (view, key, heading) in new[] { (40, Key.W, 40), (10, Key.D, 100), (50, Key.S, 230), (20, Key.A, 290) })
        {
            game.Face(view);
            game.Hold(0.9f, key);
            // The start is taken after 0.9 s of running, so that the turn from the previous
            // heading does not bend the measured line.
            var from = game.PlayerPosition;
            game.Hold(0.3f, key);
            game.ExpectNear(0, Scalar.AngleDifference(heading, (game.PlayerPosition - from).Heading()), 5);
        }
    }

    static void SprintsUntilExhausted(GameDriver game)
    {
        StandOnRunway(game);
        // Brings stamina to exactly 25 whatever it was, for instance by -55 from 80. That must
        // last through the 1.6 s of sprint measured first, yet be gone after 5 s more.
        game.Player.ChangeStamina(25 - game.Player.GetPlayerStamina());
        game.WhileHolding([Key.W, Key.Shift], () =>
        {
            game.Wait(0.6f);
            game.ExpectNear(SprintSpeed, SpeedOver(game, 1), 0.2f);
            game.Shot("sprint");
            game.Wait(5);
            // The limit is 4.5 - 1 = 3.5 m/s, so merely dropping from a sprint to a run does not
            // pass.
            game.Expect(SpeedOver(game, 1) < RunSpeed - 1, "exhaustion to slow him below a run");
            game.Shot("exhausted");
        });

        var ground = game.PlayerPosition.Y;
        game.Hold(0.3f, Key.Space);
        game.ExpectNear(ground, game.PlayerPosition.Y, 0.02f, "his height after a jump without breath");
        game.WaitUntil(() => game.Player.GetPlayerStamina() > 21, 5);
        game.Hold(0.3f, Key.Space);
        game.Expect(game.PlayerPosition.Y > ground + 1, "him to jump again with his breath back");
        // Lets him come down before the next step teleports him.
        game.Wait(1.2f);
    }

    static void WearsWhatIsEquipped(GameDriver game)
    {
        game.TeleportTo(Places.Plaza);
        var model = game.Player.GetCurrentPlayerPresenter().GetModelHelper();
        // Figure uses Single, so it also fails when no skinned renderer, or more than one, is
        // enabled on the model.
        var before = Figure(model);
        game.Equip(ClothesIds.RiderJacket, ClothesIds.Cape, ClothesIds.Boots);
        game.Wait(0.3f);
        game.Expect(Figure(model).TriangleCount != before.TriangleCount, "the jacket to show");
        game.Expect(model.GetPlaceholder(ClothesSlot.Hat)!.Children.Length == 1, "one cap on his head");
        game.Hold(0.8f, Key.S);
        game.Wait(0.5f);
        game.Shot("dressed");
    }

    /// <summary>The one mesh that his clothes were merged into.</summary>
    static Mesh Figure(PlayerModelHelper model) =>
        model.Object.FindAllInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.Enabled).Mesh!;

    static void StandOnRunway(GameDriver game)
    {
        game.TeleportTo(Places.Runway.Offset(12, 20));
        game.Face(Places.Runway.Heading);
    }

    /// <summary>His speed over some seconds, in none of whose frames he may jerk.</summary>
    static float SpeedOver(GameDriver game, float seconds)
    {
        // The count is cut to whole frames: 0.3 s at 144 frames per second is 43.2, so 43 are
        // measured. The time asked for must cover at least one frame, because Max throws on an
        // empty array.
        var speeds = new float[(int)(seconds / game.Time.FrameLength)];
        for (var i = 0; i < speeds.Length; i++)
        {
            var from = game.PlayerPosition;
            game.Frames(1);
            // Distance over one frame divided by its length: 0.075 m at 60 frames per second is
            // 4.5 m/s.
            speeds[i] = game.DistanceTo(from) / (float)game.Time.FrameLength;
        }

        game.ExpectNear(0, speeds.Max() - speeds.Min(), 0.2f, "the spread of his speed from frame to frame");
        return speeds.Average();
    }
}
