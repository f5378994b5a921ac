using System.Diagnostics;
using Updraft.Content;
using Updraft.Desktop.Windowing;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.City;

namespace Updraft.Dev.Benchmarks;

/// <summary>How soon the city is ready, and how much there is to draw in the fullest of the tour's street views.</summary>
sealed class CityBenchmark : IBenchmark
{
    public string Name => "city";

    public IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(new RunSettings(), needsPicture: true);
        var window = (GameWindow)game.Screen.Renderer;

        // The splash passes in no time here, so in a fresh process the wait includes most of the building that it hides in play.
        game.StartInMenu(new GameOptions { Ads = AdFill.None });
        window.Draw();
        var start = Stopwatch.GetTimestamp();
        game.EnterOpenWorld();
        window.Draw();
        yield return new Figure(
            "From the menu to the city's first picture", Stopwatch.GetElapsedTime(start).TotalSeconds, 3, "s");

        var sightseer = new Sightseer(game);
        var (name, triangles) = Sights.FromTheStreet.Select(sight =>
        {
            sightseer.GoTo(sight);
            window.Draw();
            return (sight.Name, window.Statistics.Triangles);
        }).MaxBy(view => view.Triangles);
        yield return new Figure($"Triangles in the fullest street view ({name})", triangles, 120_000, "");
    }
}
