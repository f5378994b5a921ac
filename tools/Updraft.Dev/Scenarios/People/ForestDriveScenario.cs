using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;

namespace Updraft.Dev.Scenarios.People;

/// <summary>
/// Drives a jeep down the forest trail that the walkers walk, from the gate by the camp to the cabin: they step off the trail
/// as it comes, and nobody is run down.
/// </summary>
sealed class ForestDriveScenario() : Scenario(
    "forest-drive", "Drives a jeep down the forest trail among its walkers: they get out of its way, and it gets through")
{
    /// <summary>In metres per second: a brisk drive for a trail among pines.</summary>
    const float Speed = 9;

    /// <summary>
    /// In seconds: the trail takes a little over a minute when the walkers step off it for the jeep, and nearly two when they
    /// keep to it until it is upon them.
    /// </summary>
    const float Patience = 100;

    /// <summary>Walkers within so many metres of the jeep as it passes count as met.</summary>
    const float Meeting = 6;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        game.StartDriving(VehicleIds.Offroader, Footpaths.ForestDrive[0]);
        game.Wait(10);
        SendAwayFromTheBumpers(game);

        var met = new HashSet<int>();
        var knockedDown = new HashSet<int>();
        void Watch()
        {
            foreach (var walker in game.Pedestrians.Where(walker => game.DistanceTo(walker.Presenter.Transform.Position) < Meeting))
                met.Add(walker.Status.NPCID);
            foreach (var npc in game.Npcs.Where(npc => npc.CurrentState == NPCState.Ragdoll))
            {
                if (knockedDown.Add(npc.ID))
                    game.Report($"Somebody was knocked down at {npc.Position.OnPlan()}, with the jeep at {game.ForwardSpeed:0.0} m/s");
            }
        }

        game.EveryFrame += Watch;
        var start = game.Time.Seconds;
        game.DriveThrough([.. Footpaths.ForestDrive.Skip(1).Select(place => place.Position)], Speed, within: 5, Patience);
        game.EveryFrame -= Watch;
        game.Shot("at-the-cabin");

        game.Report($"The trail in {game.Time.Seconds - start:0} s, past {met.Count} walkers; {knockedDown.Count} knocked down");
        game.Expect(met.Count > 0, "walkers on the trail");
        game.Expect(knockedDown.Count == 0, $"the walkers to get out of the way, not {knockedDown.Count} of them run down");
    }

    /// <summary>Whoever leans on a car as it sets off is pushed over, whatever he does.</summary>
    static void SendAwayFromTheBumpers(GameDriver game)
    {
        var crowd = game.Bean<PedestrianManager>();
        foreach (var walker in crowd.Pedestrians.Where(walker => game.DistanceTo(walker.Presenter.Transform.Position) < Meeting).ToList())
            crowd.ClearAreaFromObject(walker.Status.NPCID, game.PlayerPosition, Meeting);
    }
}
