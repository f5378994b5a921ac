/*
 * Plays through the HUD's map, the pointers to a target and the world map as a player would, with
 * checks and pictures along the way. Play runs its steps on one GameDriver in an order that
 * matters: the target is followed before the quests' start points are switched on, the world map
 * stays open from step to step, and the trip home comes before a quest is taken. Steps act by
 * mouse and keys, then measure where marks and panels lie. The last one ends on the HUD, turning
 * the player full circle under the new quest's pointer.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Screens.Map;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.Menus.WorldMap;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Missions.Quests;

namespace Updraft.Dev.Scenarios.Map;

/// <summary>The HUD's map and the pointers in play, then the world map under the mouse.</summary>
public sealed class MapScenario() : Scenario("map", "Follow a target on the HUD's map; zoom, pan, filter and take a quest on the world map")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        FollowsATarget(game);

        game.Bean<IQuestManager>().ActivateQuestsStartPoints();
        // FollowsATarget leaves the player near the bank, so the tour of the world map begins with
        // a move back to the spawn.
        game.TeleportTo(Places.Spawn);
        game.Shot("quests-on-offer");
        game.Tap(Key.M);
        game.WaitUntilShown("WorldMap");
        game.ExpectTextsFit();
        ExplainsEveryBadge(game);
        KeepsNamesInSight(game, "world-map");
        Zooms(game);
        Pans(game);
        Filters(game);
        TellsOfMissionsAndProperties(game);
        OffersFromHome(game);
        StartsAQuest(game);
    }

    /// <summary>Every kind of badge drawn on the world map has its picture in the legend; the player's own arrow needs none.</summary>
    static void ExplainsEveryBadge(GameDriver game)
    {
        var legend = UiSearch.Find("Legend")!.Value.Object.FindAllInChildren<Image>().Select(image => image.Sprite).ToHashSet();
        // Kinds the map does not show at this moment are left out, so a badge is checked against
        // the legend only while it is drawn.
        var shown = MapIcons.All.Select(pack => pack.Type).Where(type => type != MapIconType.PlayerIcon && game.MapShows(type)).ToList();
        // Guards the loop below, which would pass on an empty list without looking at a single
        // badge.
        game.Expect(shown.Contains(MapIconType.QuestLineMassacre), "a regular job on offer");
        foreach (var type in shown)
            game.Expect(legend.Contains(MapIcons.Of(type)), $"the legend to explain the {type} badge");

        var (heading, badges) = (UiSearch.Find("OwnJobsHeading")!.Value, UiSearch.Find("OwnJobs")!.Value);
        // Y grows upwards here, so a heading that stands above its badges has the greater Y.
        game.Expect(heading.Point.Y > badges.Point.Y, "the locals' name to head their badges");
    }

    static void FollowsATarget(GameDriver game)
    {
        var target = Places.BankCorner.Position;
        // Kept in a variable because the same delegate has to be taken off EveryFrame at the end;
        // a second lambda with the same body would not match it. The target is set anew each
        // frame, and once that stops the mark and the pointer are expected to go within 0.6
        // seconds.
        var pointAtTarget = () => game.Bean<ITargetMarkManager>().UpdateSetDefaultTargetPoint(target);
        game.EveryFrame += pointAtTarget;
        game.Face(target);
        var player = game.MapPoint(MapIconType.PlayerIcon);
        var ahead = game.MapPoint(MapIconType.QuestTarget) - player;
        game.Expect(ahead.Y > 30 && MathF.Abs(ahead.X) < 3, "the target straight above the player's mark");
        game.Expect(game.Reads("140 M"), "the distance on the pointer");
        game.Shot("target-ahead");

        // Player minus target is the direction straight away from the target. Turning 20 degrees
        // short of it puts the target behind and to the left, which is why both X and Y of the
        // arrow must be negative.
        game.Face((game.PlayerPosition - target).Heading() - 20);
        var arrow = game.MapPoint(MapIconType.QuestTarget, SpriteState.Arrow) - player;
        game.Expect(arrow is { X: < 0, Y: < 0 }, "an arrow behind the player's mark, on the target's side");
        // The pointer is measured on the screen, not on the map: about 45 above the bottom edge
        // and in the left half.
        var pointer = game.Bean<CommonGameView>().MarkObject.Transform.Position;
        game.Expect(MathF.Abs(pointer.Y - 45) < 1 && pointer.X < Application.ScreenSize.X / 2, "the pointer low, on the target's side");
        game.Shot("target-behind");

        game.TeleportTo(Places.BankCorner.Offset(0, -30));
        game.Face(target);
        // A path needs two points before there is a line to draw.
        game.Expect(Stage.Find<PathNavigationArrow>()!.Path.Points.Count > 1, "a line along the last stretch");
        game.Shot("path-line");

        game.EveryFrame -= pointAtTarget;
        game.Wait(0.6f);
        game.Expect(!game.MapShows(MapIconType.QuestTarget) && !game.Reads(" M"), "the mark and the pointer to be gone");
    }

    /// <summary>In every shape of window, no district's name lies under the legend, the card or the button to play.</summary>
    static void KeepsNamesInSight(GameDriver game, string shot)
    {
        // Single throws unless exactly one canvas has captions, so the world map has to be open
        // and no other canvas may carry names.
        var captions = Stage.FindAll<MapCanvas>().Single(canvas => canvas.Captions.Count > 0).Captions;
        game.AtEveryWindowSize(width =>
        {
            // Looked up again at each width, because the panels may move with the window. OfType
            // drops the names that were not found: the card is there only while something is
            // selected, so two covers are enough.
            var covers = ((string[])["Legend", "Map/Close", "MapInfo"]).Select(UiSearch.Find).OfType<UiSighting>().ToList();
            game.Expect(covers.Count >= 2, "the legend and the button back to the game");
            foreach (var (caption, _) in captions.Where(caption => caption.Caption.Object.IsActive))
            {
                game.Expect(
                    covers.All(cover => !cover.Object.Find<UiRect>()!.ScreenArea.Overlaps(caption.ScreenArea)),
                    $"'{caption.Object.FindAllInChildren<Label>().First().Text}' clear of the panels in a window {width} wide");
            }

            game.Shot($"{shot}-{width}");
        });
    }

    /// <summary>
    /// Expects 15 notches to reach the nearest range, 50, and 15 back to reach the farthest, 350.
    /// Each turn is followed by 1.5 seconds for the zoom to settle, and the map is left zoomed out
    /// for the steps that follow.
    /// </summary>
    static void Zooms(GameDriver game)
    {
        var map = game.Bean<MapManager>();
        game.Input.PointAt(Application.ScreenSize / 2);
        game.TurnWheel(15);
        game.Wait(1.5f);
        game.ExpectNear(50, map.MapRange, 0.01f);
        game.Shot("zoomed-in");
        game.TurnWheel(-15);
        game.Wait(1.5f);
        game.ExpectNear(350, map.MapRange, 0.01f);
    }

    /// <summary>
    /// Takes hold of the map at the player's mark and pulls. The mark has to end where the mouse
    /// does, give or take 8, so a mark at (400, 300) should finish near (250, 360).
    /// </summary>
    static void Pans(GameDriver game)
    {
        var before = game.MapPoint(MapIconType.PlayerIcon);
        var pull = new Vector2(-150, 60);
        game.Drag(before, before + pull, 0.5f);
        game.ExpectNear(0, Vector2.Distance(before + pull, game.MapPoint(MapIconType.PlayerIcon)), 8, "the map's slip under the mouse");
        game.Shot("panned");
    }

    static void Filters(GameDriver game)
    {
        // The button named after OpenWorldQuest is the one that governs the vehicles; hospitals
        // must stay to show that it hides nothing else.
        game.Click($"Show{IconSortButtonType.OpenWorldQuest}");
        game.Expect(!game.MapShows(MapIconType.TankPlace) && game.MapShows(MapIconType.HospitalPlace), "only the vehicles to be hidden");
        game.Click($"Show{IconSortButtonType.AllQuests}");
        game.Expect(
            !game.MapShows(MapIconType.StartQuestPoint) && game.MapShows(MapIconType.QuestLineMain),
            "the side jobs to be hidden, and the lines with icons of their own to stay");
        // Closing and reopening the map is what should clear the filters. The drag to the left
        // then brings what lies right of the middle further into view before the marks are looked
        // for.
        game.Tap(Key.M);
        game.WaitUntilShown("Hud");
        game.Tap(Key.M);
        game.Drag(Application.ScreenSize / 2, Application.ScreenSize / 2 - new Vector2(150, 0), 0.2f);
        game.Expect(
            game.MapShows(MapIconType.TankPlace) && game.MapShows(MapIconType.StartQuestPoint), "the filters to end with the screen");
    }

    /// <summary>The city has none of these yet, so the screen is handed them.</summary>
    static void TellsOfMissionsAndProperties(GameDriver game)
    {
        (IBaseMapInfo Info, string Figure)[] cards =
        [
            (new MissionMultiRewardMapInfo("Sprint", null, "Three laps.", [111, 222, 333], MultiRewardType.Experience), "333xp"),
            (new MissionSingleRewardMapInfo("Duel", null, "One round.", "Silver cup", null), "Silver cup"),
            (new PropertyBuyMapInfo("Kiosk", null, "For sale.", Income: 40, Period: 60, Price: 7654), "7654"),
            (new PropertyCollectMapInfo("Laundry", null, "Yours.", Income: 987, Period: 60, IsAvailableToCollect: false), "987"),
        ];
        // Each card is checked against the figures of them all: with "Duel" open, "Silver cup"
        // must be read while 333xp, 7654 and 987 must not. A new card therefore needs a figure
        // that appears in none of the others.
        foreach (var (info, _) in cards)
        {
            game.Bean<IMapView>().ShowInfoPanel(info);
            game.Wait(0.4f);
            game.Expect(cards.All(card => game.Reads(card.Figure) == (card.Info == info)), $"the figures of {info.Name} alone");
            game.ExpectTextsFit();
        }

        // The loop ends with the laundry's card still open, and the help is unfolded on that card.
        game.Expect(!game.IsShown("AdsHelpNote"), "the help to be folded away");
        game.Click("AdsHelp");
        game.Expect(game.IsShown("AdsHelpNote"), "the help to unfold");
        game.Shot("property");
        game.Bean<IMapView>().CloseInfoPanel();
    }

    /// <summary>Going home with no job in hand leaves the offers where they were, on the main menu's map too.</summary>
    static void OffersFromHome(GameDriver game)
    {
        // The world map is still open from the step before, so it is left for the HUD first, and
        // the way home leads from there.
        game.Click("ToolbarPlay");
        game.WaitUntilShown("Hud");
        game.Tap(Key.Escape);
        game.Click("Hud/Home");
        game.WaitUntilShown("Menu/Play", 10);
        game.Click("Menu/Map");
        game.WaitUntilShown("WorldMap");
        game.Frames(2);
        game.Expect(
            game.MapShows(MapIconType.StartQuestPoint) && game.MapShows(MapIconType.QuestLineMain), "the offers on the menu's map");
        game.Shot("offers-from-home");
    }

    static void StartsAQuest(GameDriver game)
    {
        // Single makes it a condition that exactly one main-line offer stands in the city, and
        // that exactly one mark on the map stands for it.
        var offer = game.Bean<QuestStartPoints>().Points.Single(point => point.MapIcon == MapIconType.QuestLineMain);
        var (point, side) = game.MapMarks(offer.MapIcon).Single();
        game.ClickAt(point);
        // The icon changes to its highlighted state when selected, so it is looked up under that
        // state. A mark 40 wide must grow beyond 68.
        game.Expect(game.MapMarks(offer.MapIcon, SpriteState.HighlightedIcon).Single().Side > 1.7f * side, "the mark to grow");
        game.Wait(1.2f);
        game.Expect(game.Reads(offer.MapInfo.Name) && game.Reads($"{offer.MapInfo.Rewards[0].Amount}"), "its title and its pay");
        game.ExpectTextsFit();
        KeepsNamesInSight(game, "quest-selected");

        // Clicks on the mark open and close the card in turn. It is opened again after each
        // closing, the last time so that there is a button to start the quest. The point measured
        // at the beginning serves for all of them, so the map must not move in between.
        game.ClickAt(point);
        game.Expect(!game.IsShown("MapInfo"), "a second click to close the panel");
        game.ClickAt(point);
        game.ClickAt(game.MapPoint(MapIconType.CarPlace));
        game.Expect(!game.IsShown("MapInfo"), "a click on a vehicle to close the panel");

        game.ClickAt(point);
        game.Click("Map/Start");
        game.Wait(0.7f);
        game.Expect(game.Bean<QuestManager>().CurrentQuest == offer.QuestInstance && game.IsShown("Hud"), "the quest to run");
        game.Expect(!game.MapShows(offer.MapIcon) && game.Reads(" M"), "a pointer in place of the offer");
        game.Shot("quest-started");
        KeepsThePointerInSight(game);
    }

    /// <summary>
    /// Whichever way the player turns, the pointer on the edge of the screen lies under none of the panels, nor under the keys
    /// of the controls at the bottom.
    /// </summary>
    static void KeepsThePointerInSight(GameDriver game)
    {
        var panels = game.HudPanels();
        // The two types form one pattern, so IsActive is required of sticks as well as of buttons.
        panels.AddRange(Stage.FindAll<InputCaller>()
            .Where(pad => pad.Object.IsActive && pad is InputButton or InputStick)
            .Select(pad => pad.Rect));
        // Makes sure the controls were really collected; without them the turn below would prove
        // nothing about the keys.
        game.Expect(panels.Any(panel => panel.Object.Name == "MoveStick") && panels.Any(panel => panel.Object.Name == "Jump"),
            "the keys to walk and to jump on the screen");
        var mark = game.Bean<CommonGameView>().MarkPointer;
        var pointer = mark.Footprint!;
        int offScreen = 0;
        // Takes 24 headings, from 0 to 345. The panels were gathered once before the turn, while
        // their areas and the pointer's are read afresh at each heading.
        for (float heading = 0; heading < 360; heading += 15)
        {
            game.Face(heading);
            game.Wait(0.1f);
            var over = panels.FirstOrDefault(panel => panel.ScreenArea.Overlaps(pointer.ScreenArea));
            game.Expect(over is null, $"the pointer clear of the panels facing {heading}°, not under {over?.Object.Name}");
            // An inactive pin means that the target is off the screen, and only then is the
            // arrow's direction tested.
            if (!mark.Pin!.IsActive)
                offScreen += PointsTheWay(game, mark, heading);
        }

        game.Expect(offScreen > 0, "the target to be off the screen for some of the turn");

        game.Face(90);
        game.Shot("pointer-above-the-weapon");
    }

    /// <summary>A pointer whose target is off the screen shows an arrow in place of its pin, pointing out to its own side.</summary>
    static int PointsTheWay(GameDriver game, TargetMarkObject mark, float heading)
    {
        // Turning the upward vector by the arrow's rotation gives the way it points. Its dot
        // product with the direction from the middle of the screen to the pointer must exceed 0.9,
        // which allows about 26 degrees of error.
        var way = Vector3.Transform(Vector3.UnitY, mark.Heading!.Rotation).AsVector2();
        var side = mark.Transform.Position.AsVector2() - Application.ScreenSize / 2;
        game.Expect(
            mark.Heading.Object.IsActive && Vector2.Dot(way, side.Normalized()) > 0.9f,
            $"the arrow to point out from the middle facing {heading}°, not {way} with the pointer at {side}");
        // The count of one lets the caller add up how often the arrow was tested and fail if it
        // never was.
        return 1;
    }
}
