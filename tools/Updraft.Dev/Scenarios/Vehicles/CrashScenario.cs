/*
 * Runs four crashes in one game: a rider thrown from his bike, a parked car shoved aside, a car
 * driven into the sea, and a car rammed into the hangar until it is destroyed. The steps before
 * the last leave the player alive to go on, while Wreck kills him and so has to close the play.
 * Wreck repeats Ram until the revive offer can be read on the screen, and a per-frame handler
 * gathers the smoke and fire effects meanwhile. The offer holds the death back until it is
 * dismissed.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.Particles;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Water;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class CrashScenario() : Scenario("crash", "Flying off a bike, ramming a car, drowning, and smoke, fire and a wreck at a wall")
{
    /// <summary>
    /// Shared by Wreck and Ram as the sign that the last blow has landed; if the wording on the
    /// screen changes without this, the ramming runs on to its limit.
    /// </summary>
    public const string ReviveOffer = "That looked fatal";

    /// <summary>Facing the hangar, with room for a run-up.</summary>
    static readonly Place RunUp = Places.Hangar.Offset(20, 35).Turned(180);

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        game.DropSupplies();
        FlyOffBike(game);
        RamTraffic(game);
        Drown(game);
        Wreck(game);
    }

    static void FlyOffBike(GameDriver game)
    {
        var bike = game.StartDriving(VehicleIds.Sport, Places.Runway.Offset(0, 30));
        game.ProvideCar(VehicleIds.Runabout, Places.Runway.Offset(0, 75).Turned(90));
        game.WhileHolding([Key.W], () => game.WaitUntil(() => game.Actor is IRagdollPlayerActor));
        // Where he was when the ride ended, so that the place where he gets up can show he flew on
        // along the runway by more than 1 m.
        var crash = game.PlayerPosition;
        game.Wait(0.25f);
        game.Shot("thrown-off");
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 20);
        game.Expect(game.PlayerPosition.Z > crash.Z + 1, "the rider to be thrown forwards");
        game.Expect(game.Bean<ITrafficManager>().IsContainsID(bike.VehicleID));
        game.Player.HealPlayer(game.Player.GetPlayerMaxHP());
    }

    static void RamTraffic(GameDriver game)
    {
        game.TeleportTo(Places.Diner);
        game.WaitUntil(() => Parked() is not null, 30, "a car to be parked nearby");
        var target = Parked()!;
        // The ID and the starting place are kept apart from the presenter: the car is looked up
        // afresh by ID later, and the distance it is pushed is measured from this place.
        var (id, place) = (target.ID, new Place(target.GetPosition(), target.Transform.Forward.Heading()));

        // Starts 18 m behind the parked car and 3 m to its left, so the run comes in at a slant.
        game.StartDriving(VehicleIds.Bulwark, place.Offset(-3, -18));
        game.WaitUntil(HasPushedIt, 10, "the parked car to give way");
        game.LetGo();
        game.Shot("rammed");
        game.Brake();
        game.GetOut();

        // Picks the nearest simple car for which the traffic manager reports no crew. MinBy gives
        // null when there is none, and the wait above polls for that.
        SimpleCarPresenter? Parked() => Stage.FindAll<SimpleCarPresenter>()
            .Where(car => !game.Bean<ITrafficManager>().GetNPCInVehicle(car.ID, out _))
            .MinBy(car => game.DistanceTo(car.GetPosition()));

        // The predicate also drives: each poll steers towards the car's first place, and the wait
        // ends once the car is more than 1.5 m from it.
        bool HasPushedIt()
        {
            game.NudgeTowards(place.Position);
            return Vector3.Distance(game.FindVehicle(id)!.GetPosition(), place.Position) > 1.5f;
        }
    }

    static void Drown(GameDriver game)
    {
        game.StartDriving(VehicleIds.Sedan, Places.Shoreline.Offset(0, -15));
        var water = game.Bean<IWaterManager>();
        game.WhileHolding([Key.W], () =>
        {
            game.WaitUntil(() => water.IsDeepAt(game.PlayerPosition), 20);
            var health = game.Player.GetPlayerHP();
            game.Wait(3);
            game.Shot("in-the-sea");
            // Three seconds in deep water must cost between 10 and 16 points of health.
            game.ExpectNear(13, health - game.Player.GetPlayerHP(), 3);
            game.Expect(game.ForwardSpeed < 2, "the throttle to be dead in the water");
        });
        game.Tap(Key.E);
        game.WaitUntil(() => game.Actor is ISwimmingPlayerActor, 5);
        // Taking the swimmer to dry ground must turn him back into the ordinary actor, which the
        // next step needs in order to start driving.
        game.TeleportTo(RunUp);
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor);
    }

    static void Wreck(GameDriver game)
    {
        var car = game.StartDriving(VehicleIds.Runabout, RunUp);
        var full = game.VehicleHealth;
        Ram(game);
        game.Shot("crash");
        game.Expect(game.VehicleHealth < full - 5, "the wall to dent the car");

        HashSet<string> effects = [];
        // The handler watches during the rams as well as between them, so an effect that shows
        // briefly is still caught. It reads the player's vehicle, so it is taken off again before
        // he leaves the wreck.
        game.EveryFrame += NoteEffect;
        for (var rams = 0; !game.Reads(ReviveOffer); rams++)
        {
            game.Expect(rams < 80, "the car to wear out");
            var seen = effects.Count;
            Ram(game);
            // The set grows during Ram, through the handler; comparing its size before and after
            // takes a picture for a ram that brought a new effect.
            if (effects.Count > seen)
                game.Shot("smoke");
        }

        game.EveryFrame -= NoteEffect;
        game.Expect(effects.Count == 3, "light smoke, thick smoke and fire");
        game.Expect(!car.IsDead, "the offer to hold the last blow back");

        // Turning the offer down releases the blow, and the car must then die within 5 seconds.
        game.Tap(Key.Escape);
        game.WaitUntil(() => car.IsDead, 5);
        game.Tap(Key.E);
        // Half a second after the key the player must be dead, so pressing it does not get him out
        // in time.
        game.Wait(0.5f);
        game.Shot("wreck");
        game.Expect(!game.Player.IsAlive());
        game.WaitUntil(() => game.Actor is IRagdollPlayerActor, 8);
        game.Expect(!game.Bean<ITrafficManager>().IsContainsID(car.VehicleID));

        void NoteEffect()
        {
            if (game.Vehicle.Object.FindInChildren<ParticleSystem>() is { } smoke)
                effects.Add(smoke.Object.Name);
        }
    }

    static void Ram(GameDriver game)
    {
        game.TeleportTo(RunUp);
        // Read after the teleport, so the wait ends on harm done by this run at the wall.
        var health = game.VehicleHealth;
        game.WhileHolding([Key.W], () => game.WaitUntil(() => game.VehicleHealth < health || game.Reads(ReviveOffer)));
        // The extra second lets frames pass after the blow, in which the handler can see what it
        // set alight.
        game.Wait(1);
    }
}
