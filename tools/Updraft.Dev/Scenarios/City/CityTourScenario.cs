/*
 * Takes a picture at each sight, named after it, first from the street and then from the air. In
 * the street the player is set down beneath the camera before it moves there; from the air only
 * the camera moves.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Views;

namespace Updraft.Dev.Scenarios.City;

public sealed class CityTourScenario() : Scenario(
    "city-tour", "Visits every quarter and landmark, and looks at the islands from the air")
{
    const float FarthestGround = 3;

    /// <summary>The seconds in which an empty street comes to life.</summary>
    const float FillingTime = 7;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.Bean<ICommonGameView>().Close();
        var sightseer = new Sightseer(game);
        foreach (var sight in Sights.FromTheStreet)
        {
            // The ray's hit is where the player will stand, so an eye more than 3 above the ground
            // fails here.
            game.Expect(Cast.Ray(sight.Eye, Vector3.Down, FarthestGround, Masks.World, out var ground),
                $"ground to stand on at {sight.Name}");

            // People and cars gather round the player, so he stands under the camera.
            game.TeleportTo(ground.Point, sight.Heading);
            game.Bean<IDefaultView>().Close();
            sightseer.GoTo(sight);
            // The negative inset widens the carriageway by its pavement, so an eye on the pavement
            // waits too.
            if (CityPlan.Streets.Any(street => street.Carriageway.Inset(-Street.PavementWidth).Contains(sight.Eye.OnPlan())))
                game.Wait(FillingTime);
            game.Shot(sight.Name);
        }

        foreach (var sight in Sights.FromTheAir)
        {
            sightseer.GoTo(sight);
            game.Shot(sight.Name);
        }
    }
}
