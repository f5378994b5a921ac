/*
 * Watches the city's walkers for ten minutes of game time, then checks that people move and act
 * alike at any frame rate. Play divides the time among the sights and has one WalkerWatch gather
 * halts and twins over them all, so its totals are judged only after the last.
 * KeepsItsPaceAtAnyFrameRate comes at the end because it clears people away and changes the frame
 * length.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Npcs;

namespace Updraft.Dev.Scenarios.People;

sealed class CrowdScenario() : Scenario("crowd", "The streets fill with different people, who keep going for ten minutes.")
{
    /// <summary>
    /// Shared out among the sights: six of them get 100 seconds each, 30 before the picture and 70
    /// after it.
    /// </summary>
    const float WatchSeconds = 600;

    static readonly (string Name, Place Place)[] Sights =
    [
        ("park", Places.ParkFountain), ("downtown", Places.OfficeRow), ("old-town", Places.RecordShop),
        ("market", Places.TeaHouse), ("seafront", Places.GrandHotel), ("suburbs", Places.OrchardLane),
    ];

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.Time.FrameLength = 1 / 30.0;

        var watch = new WalkerWatch(game);
        foreach (var (name, door) in Sights)
        {
            // Some way off, where no quest's actor stands, and looking along the street.
            var place = door.Offset(-8, 0).Turned(90);
            game.TeleportTo(place);
            game.Face(place.Heading);
            watch.Keep(30);
            // Counts kinds rather than people, so a crowd of one kind is a single look.
            var looks = game.PeopleInView().DistinctBy(person => person.Kind).Count();
            game.Report($"{name}: {game.Pedestrians.Count} people about, {game.PeopleInView().Count} in view, {looks} different");
            game.Shot(name);
            game.Expect(looks >= 3, $"several different people in view in the {name}");
            watch.Keep(WatchSeconds / Sights.Length - 30);
            // Nobody steers the player here, so a distance of more than a metre means that the
            // crowd has pushed him.
            game.ExpectNear(0, game.DistanceTo(place.Position), 1, "how far passers-by shoved the player");
        }

        game.Report($"under way {watch.WalkingShare:P0} of the time; the longest halt was {watch.LongestHaltSeen:0} s");
        game.Expect(watch.WalkingShare > 0.7f, "people to be under way most of the time");
        game.Report($"{watch.Twins.Count} pairs of twins walking abreast in step: {string.Join("; ", watch.Twins.Values)}");
        game.Expect(watch.Twins.Count == 0, "no two of a kind to walk abreast in step");
        KeepsItsPaceAtAnyFrameRate(game);
    }

    static void KeepsItsPaceAtAnyFrameRate(GameDriver game)
    {
        (string Name, Func<GameDriver, float> Measure)[] rates =
            [("strolling", StrollingSpeed), ("running", RunningSpeed), ("turning", TurningTime), ("firing", FiringTime)];
        foreach (var (name, measure) in rates)
        {
            var (slow, fast) = (At(30), At(144));
            game.Report($"{name}: {slow:0.00} at 30 frames a second, {fast:0.00} at 144");
            // A ratio rather than a difference, so that one tolerance of 5% suits speeds and
            // durations alike.
            game.ExpectNear(1, slow / fast, 0.05f, $"the ratio of {name}");

            float At(int framesPerSecond)
            {
                // Set before the measure starts, so that its whole run has the one frame length.
                // Those left from the run before are cleared away.
                game.Time.FrameLength = 1.0 / framesPerSecond;
                game.Bean<INPCManager>().RemoveAllNotQuestActorNPC();
                return measure(game);
            }
        }
    }

    static float StrollingSpeed(GameDriver game)
    {
        var starts = game.Pedestrians.Select(walker => (Walker: walker, From: walker.Position)).ToList();
        game.Wait(1);
        // Takes the walker three quarters of the way up from the slowest, so that those who stand
        // still don't drag the figure down: of 8 distances, the seventh. Over one second, the
        // distance is the speed.
        return starts.Select(start => Vector3.Distance(start.From, start.Walker.Position)).Order().ElementAt(starts.Count * 3 / 4);
    }

    static float RunningSpeed(GameDriver game)
    {
        var runner = Opponent(game, NpcIds.Boxer1, distance: 50, turned: 180);
        // Leaves time to get up to speed, so that only steady running is averaged. The start 50
        // metres away leaves room for it.
        game.Wait(1.5f);
        var from = runner.Position;
        game.Wait(2);
        return Vector3.Distance(from, runner.Position) / 2;
    }

    /// <summary>The seconds in which somebody who starts with their back to the player comes ten metres nearer.</summary>
    static float TurningTime(GameDriver game)
    {
        var runner = Opponent(game, NpcIds.Boxer1, distance: 50, turned: 10);
        return game.WaitUntil(() => game.DistanceTo(runner.Position) < 40);
    }

    /// <summary>The seconds that ten shots take.</summary>
    static float FiringTime(GameDriver game)
    {
        var rifle = Opponent(game, NpcIds.Soldier1, distance: 12, turned: 180).Controller.Weapons.Current;
        var rounds = rifle.CartridgeAmmo;
        // Starts the clock at the first shot, which leaves out the time to take aim. From 30
        // rounds it runs from 29 to 19, which is ten shots.
        game.WaitUntil(() => rifle.CartridgeAmmo < rounds);
        return game.WaitUntil(() => rifle.CartridgeAmmo < rounds - 10);
    }

    /// <summary>
    /// Puts the player on the same spot of the runway each time and the opponent straight ahead of
    /// him. A turn of 180 faces the player; a small one leaves the opponent's back to him.
    /// </summary>
    static NPCContainer Opponent(GameDriver game, string kind, float distance, float turned)
    {
        game.TeleportTo(Places.Runway.Offset(12, 20));
        var place = Places.Runway.Offset(12, 20 + distance).Turned(turned);
        return game.Npc(game.Summon(kind, place, NPCBehaviourType.ChaseAndAttackPlayer))!;
    }
}
