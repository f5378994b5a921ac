/*
 * Plays one flight from start to finish: unlock the parked aeroplane, take off, fly a circuit,
 * land, and climb out. The steps share one running game, so each check depends on where the step
 * before left the aeroplane. Waypoints are given relative to the runway and turned into world
 * positions by Over, while Land steers the final approach itself. Padlock finds the marker that
 * must be on show before the aeroplane is unlocked.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.PlacedVehicles;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class AircraftScenario()
    : Scenario("aircraft", "Taking off from the runway, flying a circuit over the town, landing and getting out")
{
    const float CircuitHeight = 60;

    static readonly Place Runway = Places.Runway;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        var aircraft = game.HopTo("Phone/Airfield", Runway);
        game.ExpectClearOfThePanels(Padlock(game, aircraft), "the padlock over the aeroplane", hasTask: false);
        game.UnlockAndGetIn(aircraft.VehicleID);
        game.Expect(!game.IsShown("Weapon"), "no weapon card at the controls of an aeroplane without a gun");
        var (height, rise, tilt) = (game.Vehicle.Position.Y, 0f, 0f);
        // The predicate returns false on purpose, so it serves as a sampler that keeps the worst
        // rise and tilt for the whole second instead of ending early.
        game.TryWaitUntil(() =>
        {
            rise = MathF.Max(rise, MathF.Abs(game.Vehicle.Position.Y - height));
            tilt = MathF.Max(tilt, Vectors.Angle(game.Vehicle.Up, Vector3.Up));
            return false;
        }, 1);
        game.Expect(rise < 0.02f && tilt < 1, $"it settles on its wheels without a jolt, not {rise:0.000} m and {tilt:0.0} degrees");
        game.Shot("lined-up");
        game.ExpectKeysShownClear("AircraftControls");
        game.ExpectNear(0, Vector3.Distance(game.Vehicle.Position, Runway.Position), 1);

        game.WhileHolding([Key.Space], () => game.WaitUntil(() => game.ForwardSpeed > 15));
        game.PilotPast(Over(0, 300, CircuitHeight));
        game.ExpectNear(CircuitHeight, game.Vehicle.Position.Y - Runway.Position.Y, 10);
        game.Shot("climbed");

        // Taken before the turn, as the yardstick for the check below that the speed halves once
        // the throttle is let go.
        var fullSpeed = game.ForwardSpeed;
        game.WhileHolding([Key.Space, Key.A], () =>
        {
            game.Wait(2);
            game.Shot("banking");
        });
        game.Wait(4);
        // An up axis with Y of 0.98 still allows about 11 degrees of tilt, so this asks for wings
        // roughly level after four seconds without input.
        game.ExpectNear(1, game.Vehicle.Up.Y, 0.02f);
        game.ExpectNear(fullSpeed / 2, game.ForwardSpeed, 2);

        game.PilotPast(Over(-170, 200, CircuitHeight));
        game.Shot("downwind");
        game.PilotPast(Over(-140, -110, CircuitHeight));
        // The last waypoint lies 130 m short of the runway's origin and lower than the circuit,
        // flown without throttle so that Land takes over in a descent.
        game.PilotPast(Over(-30, -130, 35), throttle: 0);
        Land(game);

        game.Expect(aircraft.CurrentHealth > aircraft.Info.DefaultHealth * 0.9f, "a soft landing");
        var stop = game.Vehicle.Position;
        game.GetOut();
        game.Wait(1);
        game.Shot("out");
        game.Expect(game.Actor is IDefaultPlayerActor && game.DistanceTo(stop) is > 1 and < 6);
        game.Expect(game.IsShown("Weapon"), "the weapon card back on foot");
        game.ExpectNear(0, Vector3.Distance(game.FindVehicle(aircraft.VehicleID)!.GetPosition(), stop), 1);
    }

    /// <summary>
    /// Looks through the direct children of the vehicle's root and throws if none bears the
    /// marker's name, so the caller gets a renderer or a failed play.
    /// </summary>
    static Renderer Padlock(GameDriver game, VehicleStatus aircraft)
    {
        foreach (var child in game.FindVehicle(aircraft.VehicleID)!.GetRootSceneObject().Transform.Children)
        {
            if (child.Object.Name == ISpecialVehicleManager.LockMarkerName)
                return child.Object.Get<Renderer>();
        }

        throw new PlayFailure("The aeroplane wears no padlock");
    }

    /// <summary>
    /// Note the order: the arguments are right, forward, height, but the vector takes height as its
    /// Y. The runway's rotation is applied first, then its position.
    /// </summary>
    static Vector3 Over(float right, float forward, float height) =>
        Runway.Position + Runway.Rotation * new Vector3(right, height, forward);

    static void Land(GameDriver game)
    {
        game.WaitUntil(HasTouchedDown, 40);
        game.Steer(0, 0, -1);
        game.WaitUntil(() => game.ForwardSpeed < 0.5f);
        game.LetGo();
        game.Wait(1);
        game.Shot("landed");
        game.ExpectNear(Runway.Position.X, game.Vehicle.Position.X, 10);

        bool HasTouchedDown()
        {
            var along = game.Vehicle.Position.Z - Runway.Position.Z;
            // Aims 45 m ahead at a height that falls 1 m for every 15 m flown: 12 m up to 40 m
            // before the origin, 4 m at 80 m past it, and 2 m below ground from 170 m on, which
            // presses the wheels down. The steering happens inside the wait's predicate, so it is
            // renewed at every poll. Distance along is plain world Z, which needs a runway laid
            // along that axis.
            game.NudgeAircraft(Over(0, along + 45, Scalar.Clamp((140 - along) / 15, -2, 12)), throttle: 0);
            return game.Vehicle.Position.Y < Runway.Position.Y + 0.4f;
        }
    }
}
