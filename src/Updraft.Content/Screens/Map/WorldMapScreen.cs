/*
 * Lays out the full-screen map and connects it to its view. AddTo registers the map services,
 * builds the legend, the info card and the close button, and then the map window, which needs
 * their areas to keep district names clear of them. A MapView receives the window, the filter
 * toggles and the info panels, and the clicks are connected once it exists. The legend serves both
 * as a set of filters and as a key to the badges, with Entry making the rows for both.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Menu;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.WorldMap;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Tutorial.Agents;

namespace Updraft.Content.Screens.Map;

/// <summary>The map of the whole city, from edge to edge, with its legend on the left and the selected quest on the right.</summary>
public static class WorldMapScreen
{
    const float BadgeSize = 46;
    const float SmallBadgeSize = 36;

    /// <summary>
    /// The name completes the key of the caption's text, so Downtown reads Map/District/Downtown.
    /// The offsets move a caption away from the place it is measured from.
    /// </summary>
    static readonly (string Name, Vector3 Place)[] Districts =
    [
        ("Downtown", Places.OfficeRow.Offset(0, 30).Position),
        ("OldTown", Places.TownHall.Offset(-60, 30).Position),
        ("Market", Places.MarketGate.Offset(0, -46).Position),
        ("Suburbs", Places.OrchardLane.Offset(60, -34).Position),
        ("Park", Places.ParkPond.Offset(18, 0).Position),
        ("Beach", Places.Beach.Offset(40, 10).Position),
        ("Docks", Places.Docks.Offset(20, 0).Position),
        ("Forest", Places.ForestClearing.Offset(0, 70).Position),
        ("Base", Places.Helipad.Offset(20, -36).Position),
        ("Airfield", Places.Apron.Offset(90, 10).Position),
    ];

    /// <summary>
    /// The type names both the text and the toggle: AllMap gives Map/Filter/AllMap and ShowAllMap.
    /// Renaming an enum member therefore changes the keys that are looked up.
    /// </summary>
    static readonly (IconSortButtonType Type, MapIconType Icon)[] Filters =
    [
        (IconSortButtonType.AllQuests, MapIconType.StartQuestPoint),
        (IconSortButtonType.OpenWorldQuest, MapIconType.CarPlace),
        (IconSortButtonType.AllMap, MapIconType.PlayerHome),
    ];

    /// <summary>Quest badges that the legend names one by one; each of the others is the line of one person's own jobs.</summary>
    static readonly MapIconType[] NamedQuestKinds =
        [MapIconType.StartQuestPoint, MapIconType.QuestLineMain, MapIconType.QuestLineMassacre];

    public static void AddTo(UiComponent pages, SceneWiring wiring)
    {
        // The manager gets the whole table of sprite packs, the same one from which the legend
        // takes its badges.
        wiring.Service(new MapManager(MapIcons.All));
        wiring.Service(new MapUIController());

        var (root, body) = pages.Page("WorldMap", "Menu/Map", Icons.Map);
        var legend = body.Panel(gap: 4, padding: 26, Shapes.SolidPanel).Named("Legend").Wide(420).At(Anchor.BottomLeft);
        var info = new MapInfoCard(body);
        var close = body.SecondaryButton("Map/Close").WithKey(KeyMap.Map).At(Anchor.BottomRight)
            .With(new ClickTutorialAgent { AgentKey = TutorialElementIds.MenuReturnToPlay, IsInGlobalContext = true });
        // Comes after the three covers because it takes their rectangles; Window then moves it
        // back beneath them.
        var window = Window(root, covers: [legend.Rect, info.Area, close.Rect]);
        // The window fills the screen, so its height is that of the reference canvas.
        var pad = window.MapPad(Canvas.ReferenceSize.Y);

        // Building SortButtons adds the filter rows to the legend as a side effect, one for each
        // entry of Filters.
        var view = root.Object.Add(new MapView
        {
            MapRectangle = window,
            SortButtons = [.. Filters.Select(filter => (filter.Type, Filter(legend, filter.Type, filter.Icon)))],
            InfoPanels = info.Panels,
        });
        // Has to follow the view's initializer, so that the key stands below the filters.
        AddKey(legend);

        // The relay shares the pad's object, so the area that pans the map also reports clicks on
        // it.
        pad.With(new PointerRelay { Clicked = view.OnMapPointerClick });
        info.CloseButton.Clicked += view.CloseInfoPanelButtonClick;
        info.StartButton.Clicked += view.StartMissionButonClick;
        close.Clicked += view.PlayButtonClick;
    }

    /// <summary>Lies between the page's backdrop and its title, keeping district names out from under its covers.</summary>
    static UiRect Window(UiRect root, IReadOnlyList<UiRect> covers)
    {
        var window = root.Box("MapWindow").Stretched();
        // A new child comes last and would cover the page. Index 1 puts it right after the first
        // child.
        window.Transform.SiblingIndex = 1;
        // The initializer's order is the drawing order: ground, captions, then marks on top.
        window.With(new MapCanvas
        {
            Ground = window.MapLayer("Ground"),
            Captions = [.. Districts.Select(district => (Caption(window, district.Name), district.Place))],
            CaptionFreeTop = MenuPages.ToolbarHeight / Canvas.ReferenceSize.Y,
            CaptionCovers = covers,
            Marks = window.MapLayer("WorldMarks"),
            MapRange = 330,
            RangeToMarkSizeDivider = 8,
            CanScroll = true,
            CanZoom = true,
        });

        // Made after the marks so that it darkens them too. It hangs from the top edge, one and a
        // half toolbars high, and fades from 0.8 to nothing behind the title.
        window.Picture(Shapes.Gradient(Theme.Night.WithAlpha(0.8f), Theme.Night.WithAlpha(0)))
            .Between(Anchor.TopLeft, Anchor.TopRight, new Insets(0, -1.5f * MenuPages.ToolbarHeight, 0, 0));
        return window;
    }

    static UiRect Caption(UiRect window, string district)
    {
        var plate = window.Row(0, new Insets(14, 0)).Tall(36).Backed(Theme.Night.WithAlpha(0.6f), Shapes.Pill);
        plate.Strong($"Map/District/{district}").Lettered(21);
        return plate.Rect;
    }

    /// <summary>
    /// Entry's label grows, which pushes the toggle to the right end of the row.
    /// </summary>
    static Toggle Filter(ColumnLayout legend, IconSortButtonType type, MapIconType icon) =>
        Entry(legend, icon, $"Map/Filter/{type}").Toggle($"Show{type}");

    /// <summary>
    /// These entries explain badges and have no toggle. The two quest lines named here are also in
    /// NamedQuestKinds, which keeps them out of the row that OwnJobs makes.
    /// </summary>
    static void AddKey(ColumnLayout legend)
    {
        Entry(legend, MapIconType.QuestLineMain, "Map/Filter/MainQuest");
        Entry(legend, MapIconType.QuestLineMassacre, "Map/RegularJobs");
        OwnJobs(legend);
        Entry(legend, MapIconType.HospitalPlace, "Map/Hospital");
        Entry(legend, MapIconType.PolicePlace, "Map/Police");
        legend.Note("Map/Hint").Wrapping();
    }

    /// <summary>
    /// The badges of the people who each offer a line of jobs of their own, under their one name, which heads them as a
    /// heading does its list.
    /// </summary>
    static void OwnJobs(ColumnLayout legend)
    {
        legend.Line("Map/OwnJobs").Named("OwnJobsHeading").Lettered(26);
        var badges = legend.Row(Theme.SmallGap).Tall(BadgeSize).Named("OwnJobs");
        foreach (var kind in MapIcons.QuestKinds)
        {
            // Of the eleven quest badges three are named elsewhere, which leaves eight here. A
            // badge added to the table appears in this row unless it is also put in
            // NamedQuestKinds.
            if (Array.IndexOf(NamedQuestKinds, kind) < 0)
                badges.Icon(MapIcons.Of(kind), SmallBadgeSize);
        }
    }

    /// <summary>
    /// Returns the row so that a caller can add a control after the label.
    /// </summary>
    static RowLayout Entry(ColumnLayout legend, MapIconType icon, string key)
    {
        var row = legend.Row(14).Tall(56);
        row.Icon(MapIcons.Of(icon), BadgeSize);
        row.Line(key).Lettered(26).Growing();
        return row;
    }
}
