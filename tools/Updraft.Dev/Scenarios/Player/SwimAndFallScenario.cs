/*
 * Takes the player through water and air, recognising each state by the interface that the current
 * actor implements: swimming, default, free fall or ragdoll. The swimming steps form a chain, each
 * starting where the one before left him, until WadesAshore brings him back to land. The falls
 * teleport him to a height instead, and health is topped up before a loss is measured. Both
 * crashes end in GetsUp, which expects him to be a ragdoll already.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Player.Actors;

namespace Updraft.Dev.Scenarios.Player;

sealed class SwimAndFallScenario() : Scenario("swim-and-fall", "Swims, dives and wades ashore; drops, glides, crashes and gets up.")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.DropSupplies();
        SwimsOut(game);
        DivesAndSurfaces(game);
        DrownsWithoutStamina(game);
        WadesAshore(game);
        ClimbsOutAtEverySlipway(game);
        DropsAndGetsUp(game);
        GlidesAndCrashes(game);
        FallsIntoTheSea(game);
    }

    static void SwimsOut(GameDriver game)
    {
        game.TeleportTo(Places.Shoreline);
        game.Face(Places.Shoreline.Heading);
        game.WhileHolding([Key.W], () =>
        {
            game.WaitUntil(() => game.Actor is ISwimmingPlayerActor);
            game.Wait(5);
            game.ExpectNear(2, game.Player.GetPlayerVelocity(), 0.25f);
            game.Shot("swimming");
            // Shift is added while W is still held by the enclosing block, so this is fast
            // swimming ahead, at 3 m/s instead of 2.
            game.Hold(4, Key.Shift);
            game.ExpectNear(3, game.Player.GetPlayerVelocity(), 0.3f);
        });

        game.Expect(game.Player.GetPlayerStamina() < 75, "swimming to tire him");
    }

    static void DivesAndSurfaces(GameDriver game)
    {
        var surface = game.PlayerPosition.Y;
        // The depth expected equals the seconds held, which makes the descent about 1 m/s.
        game.Hold(2.5f, Key.C);
        game.ExpectNear(2.5f, surface - game.PlayerPosition.Y, 0.1f);
        game.Hold(1, Key.W);
        game.Shot("underwater");

        // Short frames are where he could overshoot the surface and be taken for standing.
        game.Time.FrameLength = 1.0 / 144;
        // Passing means that the wait times out: for the whole 3.5 s, longer than the way up
        // should take, he must not stop being a swimmer.
        game.WhileHolding([Key.Space], () =>
            game.Expect(!game.TryWaitUntil(() => game.Actor is not ISwimmingPlayerActor, 3.5f), "him to stay afloat"));
        game.Time.FrameLength = 1.0 / 60;
        game.ExpectNear(surface, game.PlayerPosition.Y, 0.15f);
        game.Shot("treading-water");
    }

    static void DrownsWithoutStamina(GameDriver game)
    {
        // With his stamina emptied, 2 s in the water should take him from 100 health to 90, about
        // 5 a second.
        game.Player.ChangeStamina(-100);
        game.Wait(2);
        game.ExpectNear(90, game.Player.GetPlayerHP(), 0.3f);
        // Gives the stamina back so that he stops losing health before the swim ashore.
        game.Player.ChangeStamina(100);
    }

    static void WadesAshore(GameDriver game)
    {
        // Counts the actor changes on the way in. Flickering between swimming and walking in the
        // shallows would end in the right actor too, but with a count above 1.
        var changes = 0;
        game.Bean<ICurrentActorProcessor>().AddListener<PlayerActorChangeEvent>(_ => changes++);
        game.WalkTo(Places.Shoreline.Position);
        game.Expect(game.Actor is IDefaultPlayerActor && changes == 1, $"him to find his feet at once, not in {changes} tries");
    }

    static void ClimbsOutAtEverySlipway(GameDriver game)
    {
        game.Protect();
        foreach (var slipway in Coast.Slipways)
        {
            // The foot lies one slipway length along its forward direction, and he is put 1 m
            // below sea level there so that he starts out swimming.
            game.TeleportTo((slipway.Position + slipway.Forward * Coast.SlipwayLength) with { Y = Levels.Sea - 1 });
            game.Expect(game.Actor is ISwimmingPlayerActor, "deep water at the foot of the slipway");
            game.WalkTo(slipway.Position);
            game.ExpectNear(Levels.Street, game.PlayerPosition.Y, 0.3f);
        }

        // Protection has to end here, since the falls that follow measure lost health.
        game.Protect(false);
    }

    static void DropsAndGetsUp(GameDriver game)
    {
        game.TeleportTo(Places.Plaza.Raised(3.5f));
        game.Expect(!game.TryWaitUntil(() => game.Actor is not IDefaultPlayerActor, 1.5f), "a drop of one storey to be harmless");

        // Full health makes 100 the base for the loss below: a fall of 7 m should cost 23, give or
        // take 1.5.
        game.Player.HealPlayer(100);
        game.TeleportTo(Places.Plaza.Raised(7));
        game.WaitUntil(() => game.Actor is IRagdollPlayerActor, 2);
        game.ExpectNear(23, 100 - game.Player.GetPlayerHP(), 1.5f);
        GetsUp(game);
    }

    static void GlidesAndCrashes(GameDriver game)
    {
        game.TeleportTo(Places.Runway.Raised(60));
        game.Face(Places.Runway.Heading);
        game.WaitUntil(() => game.Actor is IFreeFallPlayerActor, 2);
        game.Wait(0.5f);
        game.ExpectNear(10, GlideSpeed(game), 0.1f);
        game.WhileHolding([Key.W], () =>
        {
            game.Wait(1);
            game.Expect(GlideSpeed(game) > 16, "steering ahead to speed the glide up");
            game.Shot("gliding");
        });

        // Healed while still in the air, so that the loss from the earlier fall does not count
        // towards this landing.
        game.Player.HealPlayer(100);
        game.WaitUntil(() => game.Actor is IRagdollPlayerActor);
        game.Expect(game.Player.GetPlayerHP() is > 59 and < 80, "the landing to cost up to 40 health");
        GetsUp(game);
    }

    static void FallsIntoTheSea(GameDriver game)
    {
        game.Player.HealPlayer(100);
        game.TeleportTo(Places.Shoreline.Offset(0, 45).Raised(45));
        game.WaitUntil(() => game.Actor is IFreeFallPlayerActor, 2);
        game.WaitUntil(() => game.Actor is ISwimmingPlayerActor);
        game.Wait(1);
        // The tolerance is zero: a fall from 45 m into water must not cost any health.
        game.ExpectNear(100, game.Player.GetPlayerHP(), 0);
        game.Shot("splashed-down");
    }

    static void GetsUp(GameDriver game)
    {
        var animator = game.Player.GetCurrentPlayerPresenter().GetAnimator();
        game.Wait(0.9f);
        game.Shot("lying");
        // The animator is off while he lies as a ragdoll, so its coming back on marks the start of
        // getting up. His resting place is read at that moment, before the animation moves him.
        game.WaitUntil(() => animator.Enabled, 5, "him to start getting up");
        var lay = game.Actor.GetPositionForMap();
        game.Wait(1);
        game.Shot("rising");
        // WaitUntil returns the seconds it waited. They come on top of the 1 s wait above, so
        // getting up takes about 1.85 s in all.
        game.ExpectNear(0.85f, game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 2), 0.1f);
        game.Wait(0.3f);
        game.Expect((game.PlayerPosition - lay).Flat().Length() < 1.2f, "him to stand where he lay");
        game.Shot("standing");
    }

    /// <summary>
    /// Only the horizontal part counts, so the speed of sinking does not pass for gliding.
    /// </summary>
    static float GlideSpeed(GameDriver game) => game.Player.GetCurrentPlayerPresenter().GetRigidbody()!.Velocity.Flat().Length();
}
