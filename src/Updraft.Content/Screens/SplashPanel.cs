/*
 * Builds the loading canvas from the back forwards, from the picture of the bay to the two
 * progress bars, then hands the bars and the percentage label to a SplashScreen. Both bars run to
 * 100.
 */
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Startup;

namespace Updraft.Content.Screens;

/// <summary>The splash. It is shown before any language is loaded, so it has no words but the game's name.</summary>
public static class SplashPanel
{
    const float BarWidth = 640;

    public static void AddTo(SceneObject root)
    {
        var canvas = root.AddScreenCanvas(SortOrders.Loading);
        canvas.Vista(Illustrations.Bay);
        canvas.FloatingCar(560).At(Anchor.Centre, 520, 190);
        canvas.Drawing(Illustrations.Wordmark, 1080).At(Anchor.Centre, -310, 250);
        canvas.FootShade(220);

        var splashBar = canvas.Bar(Theme.Accent, max: 100).At(Anchor.Bottom, 0, 96).Wide(BarWidth);
        // Has the place and width of the splash bar and is added after it, so the loading bar
        // appears in the same spot.
        var loading = canvas.Box("Loading").Sized(BarWidth, 16).At(Anchor.Bottom, 0, 96);
        loading.Picture(Shapes.Pill, Theme.Night).Stretched(-1);
        root.Add(new SplashScreen
        {
            SplashSlider = splashBar,
            LoadingSlider = loading.Bar(Theme.Gold, max: 100).Wide(BarWidth),
            LoadingPanel = loading.Object,
            LoadingPercentText = loading.Strong().At(Anchor.Top, 0, 28),
        });
    }
}
