/*
 * Flies a placed aeroplane into a tower and expects it to lose health or be wrecked, and then,
 * three seconds later, to be dead or down at the tower's foot.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class TowerCrashScenario() : Scenario("tower-crash", "An aeroplane flown into a tower is hurt, and falls away from it")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        IntoATower(game);
    }

    static void IntoATower(GameDriver game)
    {
        var plane = game.TakePlacedVehicle(Places.Runway);
        var tower = Places.SpireDoor;
        game.TeleportTo(tower.Position + new Vector3(0, 20, -90), heading: 0);
        // At a speed of 30 the 90 m to the tower take about 3 s, well inside the 8 s allowed for
        // the crash.
        game.VehicleBody.Velocity = game.Vehicle.Forward * 30;
        var health = plane.CurrentHealth;
        game.WhileHolding([Key.Space], () => game.WaitUntil(() => plane.CurrentHealth < health || plane.IsDead, 8));
        game.Shot("into-the-tower");
        game.Wait(3);
        game.Expect(plane.IsDead || game.Vehicle.Position.Y < tower.Position.Y + 3, "it does not hang on the tower");
        game.Shot("fallen");
    }
}
