using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Startup;

namespace Updraft.Content.Screens;

/// <summary>The splash. It is shown before any language is loaded, so it has no words but the game's name.</summary>
public static class SplashPanel
{
    public static void AddTo(SceneObject root)
    {
        var canvas = root.AddScreenCanvas(SortOrders.Loading);
        canvas.Backdrop(Theme.Night);
        var splashBar = canvas.Bar(Theme.Accent, max: 100).At(Anchor.Bottom, 0, 200).Wide(640);

        var loading = canvas.Column().At(Anchor.Bottom, 0, 90).Wide(640);
        var loadingBar = loading.Bar(Theme.Gold, max: 100);
        var percent = loading.Box("Percent").Tall(40).Object.Add(new Label { Alignment = Anchor.Centre, Color = Theme.Text });

        root.Add(new SplashScreen
        {
            SplashSlider = splashBar,
            LoadingSlider = loadingBar,
            LoadingPanel = loading.Object,
            LoadingPercentText = percent,
        });
    }
}
