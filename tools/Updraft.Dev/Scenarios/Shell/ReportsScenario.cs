/*
 * Starts a development build in the city and times three log lines at low quality, while a handler
 * on EveryFrame keeps the highest number of parked cars seen. The waits are chained, one measuring
 * from where the last ended, so their order is part of the expected figures. Low quality must
 * shorten the view and keep the parked cars to three, and high quality must then bring more.
 */
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Game.App.QualityLevels;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Shell;

sealed class ReportsScenario() : Scenario("reports", "The first minute as the log tells it: the frame-rate test and the time played, and what the quality levels change")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity(developmentBuild: true);
        game.Protect();
        var quality = game.Bean<IQualityManager>();
        game.Expect(quality.GetCurrentConfigIndex() == 1, "medium quality on a first run");
        var reach = Camera.Main!.FarClip;
        quality.SetConfig(0);
        game.Frames(1);
        game.Expect(Camera.Main.FarClip < reach, "low quality to shorten the view");
        var mostParked = 0;
        game.EveryFrame += CountParked;

        game.ExpectNear(20, SecondsUntilLogged(game, "played, 20s"), 0.5f);
        // Counted from the line before it, so this one is due about 40 s into play, and the full
        // minute about 21 s later.
        game.ExpectNear(20, SecondsUntilLogged(game, "FPS to send: "), 1.5f);
        game.Expect(Stage.Find<FPSCounter>(includeInactive: true)!.Samples.Count == 30);
        game.ExpectNear(21, SecondsUntilLogged(game, "played, 1m"), 1.5f);
        game.EveryFrame -= CountParked;
        game.Expect(mostParked <= 3, $"no more than 3 parked cars at low quality, not {mostParked}");

        quality.SetConfig(2);
        game.WaitUntil(() => ParkedCars(game) > 3, patience: 30, "more parked cars at high quality");

        void CountParked() => mostParked = Math.Max(mostParked, ParkedCars(game));
    }

    static int ParkedCars(GameDriver game) => game.Bean<TrafficManager>().Cars.Count(car => car.Parking);

    /// <summary>
    /// Gives the seconds waited, close to none if the words are in the log already. The patience of
    /// 25 s leaves a margin over the 21 s that the longest wait expects.
    /// </summary>
    static float SecondsUntilLogged(GameDriver game, string words) =>
        game.WaitUntil(() => game.Log.Count(words) > 0, patience: 25, $"'{words}' in the log");
}
