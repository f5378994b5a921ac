using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.SceneLoading;

namespace Updraft.Content.Screens;

/// <summary>What covers the game while its scenes load.</summary>
public static class LoadingScreen
{
    public static void AddTo(UiComponent canvas)
    {
        var root = canvas.Screen("LoadingScreen");
        root.Backdrop(Theme.Night);
        var picture = root.Emblem(Icons.Balloon, Theme.Accent, 280).At(Anchor.Centre, 0, 80).Hidden();

        var footer = root.Column().At(Anchor.Bottom, 0, 90).Wide(1100);
        root.Object.Add(new LoadingView
        {
            HintText = footer.Paragraph().Centred(),
            LoadingSlder = footer.Bar(Theme.Accent, max: 100),
            LoadingPercentText = footer.Strong().Centred(),
            HintPanels = [picture.Object],
        });
    }
}
