using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Scenarios.City;

public sealed class CityTourScenario() : Scenario(
    "city-tour", "Visits every quarter and landmark, and looks at the islands from the air")
{
    const float FarthestGround = 3;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        var sightseer = new Sightseer(game);
        foreach (var sight in Sights.FromTheStreet)
        {
            sightseer.GoTo(sight);
            game.Expect(Cast.Ray(sight.Eye, Vector3.Down, FarthestGround, Masks.World, out _),
                $"ground to stand on at {sight.Name}");
            game.Shot(sight.Name);
        }

        foreach (var sight in Sights.FromTheAir)
        {
            sightseer.GoTo(sight);
            game.Shot(sight.Name);
        }
    }
}
