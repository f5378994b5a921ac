using System.Diagnostics;
using Updraft.Desktop.Launching;
using Updraft.Dev.Driving;
using Updraft.Game.App.QualityLevels;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>
/// From launch to the street at a player's pace, so that the splash and the menu hide as much of the loading as they do in
/// play, and no more.
/// </summary>
static class Arrival
{
    /// <summary>The seconds that a player in a hurry spends in the menu.</summary>
    const float MenuTime = 2;

    /// <summary>Returns the seconds from leaving the menu until the open world can be played.</summary>
    public static double Play(GameDriver game, int quality)
    {
        var (runFrame, wallClock) = (game.RunFrame, Stopwatch.StartNew());
        var frameLength = game.Time.FrameLength;
        game.RunFrame = loop =>
        {
            runFrame(loop);
            if (frameLength - wallClock.Elapsed.TotalSeconds is > 0 and var spare)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
            wallClock.Restart();
        };

        Precompiler.Start();
        game.StartInMenu();
        game.Bean<IQualityManager>().SetConfig(quality);
        game.PassWelcome();
        game.Click("Menu/Play");
        game.Wait(MenuTime);

        var start = Stopwatch.GetTimestamp();
        game.EnterOpenWorld();
        game.WaitUntil(() => game.IsShown("Pause") && !game.IsShown("LoadingScreen"));
        game.RunFrame = runFrame;
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
