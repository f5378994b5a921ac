/*
 * Builds a canvas with a grid of 40 cards and a heading on an empty stage, and samples the same
 * redraw twice: first with nothing altered, then with the heading's text swapped before each
 * redraw. AddShelf builds the tree and returns the heading, which is the label that changes.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Dev.Driving;
using Updraft.Engine.UI;

namespace Updraft.Dev.Benchmarks;

/// <summary>
/// Lays out and triangulates a screen as busy as the shop: at rest, and with a figure that changes in every frame.
/// </summary>
sealed class UiBenchmark : IBenchmark
{
    const int Cards = 40;
    const int Runs = 2000;

    public string Name => "ui";

    public IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(new RunSettings());
        game.OpenEmptyStage();
        var canvas = new SceneObject("Canvas").AddScreenCanvas(SortOrders.Menu);
        var figure = AddShelf(canvas);

        var atRest = Samples.Of(Redraw, Runs, warmUpRuns: 4 * Runs);
        var changing = Samples.Of(ChangeAndRedraw, Runs, warmUpRuns: Runs);
        // The allocation is a mean over 2000 runs, so a budget of 1 byte lets through a rare
        // buffer growth of up to 2000 bytes in total, but not a small object in each frame.
        return
        [
            new("UI of 250 elements at rest", atRest.Median, 0.05, "ms"),
            new("UI of 250 elements with a changing text", changing.Median, 0.5, "ms"),
            new("UI allocation per changed frame", changing.BytesPerRun, 1, "bytes"),
        ];

        void ChangeAndRedraw()
        {
            // The text must differ from the last one in each run, and swapping two literals does
            // so without allocating a string that would count against the UI.
            figure.Text = figure.Text == "1,250" ? "980" : "1,250";
            Redraw();
        }

        void Redraw()
        {
            UiSystem.Settle();
            canvas.Draw();
        }
    }

    static Label AddShelf(Canvas canvas)
    {
        var panel = canvas.Panel().Stretched(Theme.Margin);
        var grid = panel.Grid(columns: 8, cellHeight: 160);
        for (int i = 0; i < Cards; i++)
        {
            var card = grid.CardButton("Card");
            card.Icon(Icons.Pistol, 64);
            card.Strong().Saying("Service pistol");
            card.Note().Saying($"Level {i}");
            card.Icon(Icons.Lock).At(Anchor.TopRight);
        }

        return panel.Heading();
    }
}
