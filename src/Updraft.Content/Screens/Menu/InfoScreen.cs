/*
 * Builds the info page, with the car, wordmark and version on one side and a scrolling list on the
 * other. The list belongs to an InfoView, which gets two row templates, a tall one for titles and
 * a low one for lines, and the credits as custom entries. Both templates return an InfoItem with
 * an image and a text, so the view can fill either in the same way.
 */
using Updraft.Content.Items;
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Info;

namespace Updraft.Content.Screens.Menu;

/// <summary>What the radio plays, and who is to blame for the rest.</summary>
public static class InfoScreen
{
    const float LogoSize = 64;

    static readonly Template<InfoItem> TitleRow = new("InfoTitle", root =>
    {
        // The row is inset by 4 and 20 within its 104 units, which leaves 80 for a logo of 64.
        var row = root.Add(new UiRect()).Tall(104).Row().Stretched(new Insets(0, 4, 0, 20));
        return root.Add(new InfoItem { TitleImage = row.Icon(null, LogoSize), TitleText = row.Heading().Lettered(36) });
    });

    static readonly Template<InfoItem> TextRow = new("InfoLine", root =>
    {
        // Indented by the logo's width and a gap, so that lines stand clear of the logos above
        // them.
        var row = root.Add(new UiRect()).Tall(44).Row().Stretched(new Insets(LogoSize + Theme.Gap, 0, 0, 0));
        return root.Add(new InfoItem { TitleImage = row.Icon(null), TitleText = row.Line().Tinted(Theme.MutedText) });
    });

    /// <summary>
    /// The order matters: a title heads the lines that follow it. Lines have no emblem.
    /// </summary>
    static readonly InfoView.CustomInfo[] Credits =
    [
        new("Info/Credits", Emblem.Of(Theme.Accent, Icons.Balloon), IsTitle: true),
        new("Info/Credits/Team"),
        new("Info/Credits/Handmade"),
        new("Info/SmallPrint", Emblem.Of(Theme.Neutral, Icons.Info), IsTitle: true),
        new("Info/SmallPrint/Fiction"),
        new("Info/SmallPrint/Balloons"),
    ];

    public static void AddTo(UiComponent pages)
    {
        var (root, body) = pages.Page("Info", "Info/Title", Icons.Info);
        // Added to the body before the list's panel, so it comes first there.
        var cover = body.Column(Theme.SmallGap).Wide(720).Gathered(Anchor.Centre);
        cover.Box("Car").Tall(460).FloatingCar(320);
        cover.Drawing(Illustrations.Wordmark, 620);
        cover.Strong().Saying($"v{Application.Version}").Centred().Shadowed();

        root.Object.Add(new InfoView
        {
            List = body.Panel().Wide(1000).ScrollList(gap: 0).Growing(),
            TitleInfoTemplate = TitleRow,
            ClipInfoTemplate = TextRow,
            CustomInfos = Credits,
        });
    }
}
