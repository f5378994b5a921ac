using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.City;

namespace Updraft.Dev.Benchmarks;

/// <summary>Draws every sight of the city from the street, in a window of the default size and at the default quality.</summary>
sealed class DrawingBenchmark : IBenchmark
{
    /// <summary>The share of the reference's time that any one view may take.</summary>
    const double Share = 1;

    /// <summary>Enough for the runtime to have optimised the renderer.</summary>
    const int FramesToCompile = 150;

    public string Name => "drawing";

    public IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(new RunSettings(), needsPicture: true);
        game.StartInCity();
        var sightseer = new Sightseer(game);
        sightseer.GoTo(Sights.FromTheStreet[0]);
        for (var i = 0; i < FramesToCompile; i++)
            game.Loop.Draw();

        var views = Sights.FromTheStreet.Select(sight =>
        {
            sightseer.GoTo(sight);
            return (sight.Name, Frames: Samples.Of(game.Loop.Draw, runs: 21, warmUpRuns: 5));
        }).OrderBy(view => view.Frames.Median).ToList();
        var reference = ReferenceDrawing.Measure(game);

        return
        [
            reference,
            Figure.Drawn("A typical street view, drawn", views[views.Count / 2].Frames.Median, reference, Share),
            Figure.Drawn($"The slowest street view ({views[^1].Name}), drawn", views[^1].Frames.Median, reference, Share),
            new Figure("Drawing, allocated a frame", views.Min(view => view.Frames.BytesPerRun), 0, "bytes"),
        ];
    }
}
