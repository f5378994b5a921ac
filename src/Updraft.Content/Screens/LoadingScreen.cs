/*
 * Builds two covers with a common footer of wordmark, hint, progress bar and percentage. AddTo
 * stacks three hidden pictures and hands them with the footer to a LoadingView; AddReturnBar shows
 * one picture with a fixed hint and gives bar and percentage to a ReturnBar. Both add their
 * pictures before the footer, so that it lies over them.
 */
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Menus.Ads.Banners;
using Updraft.Game.Menus.MainMenu;

namespace Updraft.Content.Screens;

/// <summary>What covers the game while its scenes load, and on the way back into it.</summary>
public static class LoadingScreen
{
    public static void AddTo(UiComponent canvas)
    {
        var root = canvas.Screen("LoadingScreen");
        root.Backdrop(Theme.Night);
        Sprite[] pictures = [Illustrations.RushHour, Illustrations.Chase, Illustrations.Leap];
        SceneObject[] panels = [.. pictures.Select(picture => root.Vista(picture).Hidden().Object)];
        // No key is given, as the LoadingView receives this label as its HintText.
        var (hint, bar, percent) = Footer(root, null);
        root.Object.Add(new LoadingView { HintText = hint, LoadingSlder = bar, LoadingPercentText = percent, HintPanels = panels });
    }

    public static ReturnBar AddReturnBar(UiComponent canvas)
    {
        // It has a Canvas of its own, so its sort order does not depend on the canvas it is added
        // to.
        var root = canvas.Screen("ReturnBar").With(new Canvas { SortOrder = SortOrders.Loading }).With(new Banner());
        root.Vista(Illustrations.RushHour);
        var (_, bar, percent) = Footer(root, "Loading/Returning");
        return root.Object.Add(new ReturnBar { LoadingSlider = bar, LoadingText = percent });
    }

    static (Label Hint, Slider Bar, Label Percent) Footer(UiRect root, string? hintKey)
    {
        root.FootShade(340);
        root.Drawing(Illustrations.Wordmark, 330).At(Anchor.TopLeft, Theme.Margin, Theme.Gap);
        var footer = root.Column().At(Anchor.Bottom, 0, 64).Wide(1640);
        var hint = footer.Paragraph(hintKey).Lettered(34).Centred().Shadowed();
        var progress = footer.Row(padding: new Insets(360, 0, 250, 0));
        // The tuple is built from left to right, which puts the bar before the percentage in the
        // row.
        return (hint, progress.Bar(Theme.Accent, max: 100), progress.Strong().Wide(90));
    }
}
