/*
 * Checks what a driver hears, sees and suffers in one continuous drive in a roadster. The radio
 * and the camera are tried first, while the car is still unharmed and the police are calm; ramming
 * the patrol car comes last because it brings on gunfire. The car stays the same throughout, and
 * the patrol car is placed relative to wherever the camera check left it.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Sounds;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class AtTheWheelScenario()
    : Scenario("at-the-wheel", "The radio, the chase camera, being shot in the seat and ramming the police")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.DropSupplies();
        game.StartDriving(VehicleIds.Roadster, Places.Runway.Offset(0, 30));
        TurnTheDial(game);
        LookRound(game);
        RamThePolice(game);
    }

    /// <summary>
    /// Single demands that exactly one station name can be read on the screen; none or two at once
    /// throws.
    /// </summary>
    static string Station(GameDriver game) =>
        RadioStations.Database.GetEntities().Select(station => station.StationName).Single(game.Reads);

    static float ViewOffNose(GameDriver game) =>
        Vectors.Angle(game.Bean<ICameraManager>().GetGameCameraForward().Flat(), game.Vehicle.Forward.Flat());

    static void TurnTheDial(GameDriver game)
    {
        // One tap per station: with N stations, N different names must be heard, and the tap after
        // the last must bring back the first.
        List<string> heard = [];
        foreach (var _ in RadioStations.Database.GetEntities())
        {
            heard.Add(Station(game));
            game.Tap(Key.R);
            game.Wait(0.2f);
        }

        game.Expect(heard.Distinct().Count() == heard.Count && Station(game) == heard[0], "the key to go once round the dial");
    }

    static void LookRound(GameDriver game)
    {
        game.Wait(0.3f);
        game.ExpectNear(0, ViewOffNose(game), 2);
        game.Face(90);
        game.Wait(2);
        game.Expect(ViewOffNose(game) > 80, "the view to stay put while the car stands");
        // The view swings back at a rate of one a second: a right angle shrinks below 5 degrees in 3 s.
        game.Hold(4, Key.W);
        // By the rate given above, four seconds leave about 90 / e^4, or 1.6 degrees, well within
        // the 5 allowed.
        game.ExpectNear(0, ViewOffNose(game), 5);
        game.Brake();
    }

    static void RamThePolice(GameDriver game)
    {
        var police = game.Bean<IPoliceManager>();
        var place = Place.OnGround(game.Vehicle.Position.OnPlan(), 0).Offset(0, 14);
        var patrol = game.ProvideCar(VehicleIds.Police, place, NpcIds.Police1Normal, NpcIds.Police2Normal);
        // Both must be quiet beforehand, or the crime and the flashing lamps below would prove
        // nothing about the crash.
        game.Expect(police.CurrentCriminalPoints() == 0 && !IsFlashing());
        game.WhileHolding([Key.W], () => game.WaitUntil(() => police.CurrentCriminalPoints() > 0, 6, "the crash to be a crime"));

        police.ChangeCriminalPoints(police.MaxCriminalPoints() / 2);
        game.WaitUntil(IsFlashing, 10, "the patrol car to flash its lamps");
        game.Shot("rammed-the-police");

        var (health, carHealth) = (game.Player.GetPlayerHP(), game.VehicleHealth);
        // Both readings must be below their starting values at the same poll, so a hit on the car
        // alone does not end the wait.
        game.WaitUntil(() => game.Player.GetPlayerHP() < health && game.VehicleHealth < carHealth, 40,
            "shots to hit him and the car");
        game.Shot("under-fire");
        game.Expect(game.IsDriving);

        bool IsFlashing() => ((ICarPresenter)game.FindVehicle(patrol.VehicleID)!).GetBeacons()!.IsActivePart();
    }
}
