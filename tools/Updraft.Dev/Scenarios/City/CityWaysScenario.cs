/*
 * Takes the player along two routes with real movement input: up the car park to the high roof,
 * then out of the sea over a slipway. Each part teleports to its own start, so the second does not
 * depend on where the first ended.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Player.Actors;

namespace Updraft.Dev.Scenarios.City;

public sealed class CityWaysScenario() : Scenario(
    "city-ways", "Climbs the car park to the high roof, and leaves the sea by a slipway")
{
    const float RampMiddle = 3.5f;
    const float Patience = 40;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        ClimbTheCarPark(game);
        LeaveTheSea(game);
    }

    static void ClimbTheCarPark(GameDriver game)
    {
        var landings = CityPlan.BlockAt(Places.HighRoof.Position.OnPlan())!.Lot.Inset(RampMiddle).Corners;
        game.TeleportTo(Places.CarParkRamp);
        // Rounds the corners, closes the loop at the first, then steps 8 east before making for
        // the roof.
        Vector2[] route = [.. landings, landings[0], landings[0] + Flat.East * 8, Places.HighRoof.Position.OnPlan()];
        foreach (var point in route)
            game.WalkTo(point.AtHeight(game.PlayerPosition.Y), patience: Patience);

        // Each target took the player's own height, so only this check proves the climb.
        game.ExpectNear(Places.HighRoof.Position.Y, game.PlayerPosition.Y, 0.2f);
        game.Shot("on-the-roof");
    }

    static void LeaveTheSea(GameDriver game)
    {
        var slipway = Coast.Slipways[0];
        var offshore = slipway.Offset(0, Coast.SlipwayLength + 6);
        // Starts 6 beyond the slipway's seaward end, turned by 180 to face the shore.
        game.TeleportTo(new Place(offshore.Position with { Y = Levels.Sea }, offshore.Heading + 180));
        game.WaitUntil(() => game.Actor is ISwimmingPlayerActor);
        game.Shot("swimming");
        game.Hold(1.5f, Key.C);
        game.Shot("under-water");
        game.Hold(3, Key.Space);

        game.WalkTo(slipway.Offset(0, -1).Position, patience: Patience);
        game.Expect(game.Actor is not ISwimmingPlayerActor && game.PlayerPosition.Y > Levels.Street - 0.3f,
            "to stand on the quay");
    }
}
