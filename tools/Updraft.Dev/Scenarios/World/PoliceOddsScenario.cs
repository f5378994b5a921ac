using Updraft.Content.City.Plan;
using Updraft.Content.Items;
using Updraft.Dev.Driving;
using Updraft.Game.App.Localization;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.World;

/// <summary>What one star costs a newcomer with what the game gives him, against the patrolmen that one star sends.</summary>
sealed class PoliceOddsScenario() : Scenario(
    "police-odds", "A newcomer at one star among four patrolmen has time to get away if he runs, and holds out a while if he stands")
{
    /// <summary>The seconds that a newcomer who stands his ground lasts at least: time to see he is losing, and to run.</summary>
    const float LeastStand = 40;

    /// <summary>The seconds that a newcomer who runs lasts at least, time enough to find a car or a way out of sight.</summary>
    const float LeastRun = 90;

    /// <summary>The metres that he sprints along the runway before he settles into a run.</summary>
    const float Getaway = 250;

    static readonly string[] Patrol = [NpcIds.Police1Weak, NpcIds.Police2Weak, NpcIds.Police1Weak, NpcIds.Police2Weak];

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Draw(WeaponIds.P20);

        RunsForIt(game);
        StandsHisGround(game);
    }

    static int Stars(GameDriver game) => game.Bean<IPoliceManager>().CurrentCriminalStars();

    /// <summary>Surrounds him with a patrol, and has him shoot one of them for the star.</summary>
    static void Provoke(GameDriver game, Place scene)
    {
        game.Protect();
        game.TeleportTo(scene);
        game.Wait(3);
        var officers = Patrol.Select((officer, i) => game.Summon(officer, scene.Offset(-12 + 8 * i, 10).Turned(180))).ToArray();
        game.Wound(officers[0]);
        game.Expect(Stars(game) == 1, "one star");
        game.Protect(false);
    }

    /// <summary>He sprints away down the runway and keeps running, out of the patrol's aim more often than not.</summary>
    static void RunsForIt(GameDriver game)
    {
        Provoke(game, Places.Runway);
        var end = Clock.Now + LeastRun;
        game.WalkTo(Places.Runway.Offset(0, Getaway).Position, within: 3, patience: 120, sprints: true);
        game.Shot("running");
        foreach (var place in new[] { Places.RunwayEnd, Places.Runway })
            game.FollowPathTo(place.Position, until: () => Clock.Now > end || !game.Player.IsAlive());

        game.Expect(game.Player.IsAlive() && Clock.Now > end, $"him to be running still after {LeastRun} s");
        game.Report($"Running from four patrolmen at one star, he has {game.Player.GetPlayerHP():F0} health after {LeastRun} s");
    }

    static void StandsHisGround(GameDriver game)
    {
        var storage = game.Bean<IStorageManager>();
        var notice = game.Bean<ILocalizationManager>().Translate(ItemTexts.AutoUsed(ItemIds.SmallMedkit));
        Provoke(game, Places.Runway);
        var medkits = storage.GetItemCount(ItemIds.SmallMedkit);
        game.Expect(medkits > 0, "a newcomer's medkits");

        var isNoticed = false;
        var seconds = game.WaitUntil(() => (isNoticed = Notices()) || game.CanClick("No"), 180, "a medkit to be spent");
        seconds += game.WaitUntil(() => game.CanClick("No"), 180, "the patrol to win");
        var spent = medkits - storage.GetItemCount(ItemIds.SmallMedkit);
        game.Report($"Four patrolmen at one star take {seconds:F0} s to beat a newcomer who stands, who spends {spent} medkits");
        game.Shot("beaten");
        game.Expect(isNoticed, "the HUD to say that a medkit went");
        game.Expect(seconds >= LeastStand, $"him to last {LeastStand} s");
        game.Click("No");

        bool Notices()
        {
            if (!game.Reads(notice))
                return false;

            game.Shot("medkit-used");
            return true;
        }
    }
}
