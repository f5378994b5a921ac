/*
 * Builds the cheat page and the modal map used for teleporting. Toggles, gifts and the police
 * reset call the CheatManager directly; the quest and teleport buttons go through a CheatView.
 * That view needs the controls and the map when it is made, so those buttons are created first and
 * connected last. The teleport map is a smaller version of the world map, made of the same layers
 * and pad.
 */
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Map;
using Updraft.Engine.UI;
using Updraft.Game.App.Cheats;
using Updraft.Game.Missions.Map;

namespace Updraft.Content.Screens.Menu;

/// <summary>The cheat panel, which only a development build's main menu leads to.</summary>
public static class CheatScreen
{
    /// <summary>
    /// Sets the window's size, the pad's sensitivity and the modal's width, which must change
    /// together.
    /// </summary>
    const float MapSide = 640;

    public static void AddTo(UiComponent pages, SceneWiring wiring)
    {
        var cheats = wiring.Service(new CheatManager { TeleportLayerMask = Masks.World });
        var (root, body) = pages.Page("CheatPanel", "Cheats/Title", Icons.Wrench);
        var panel = body.Column().Gathered(Anchor.Centre).Panel().Wide(980);
        // The row is kept, not the toggle inside it, because MissionControls takes whole rows.
        var health = panel.Setting("Cheats/FreezeHealth", row => row.Toggle("FreezeHealth", cheats.FreezeHp));
        var stamina = panel.Setting("Cheats/FreezeStamina", row => row.Toggle("FreezeStamina", cheats.FreezeStamina));
        var ammo = panel.Setting("Cheats/InfiniteAmmo", row => row.Toggle("InfiniteAmmo", cheats.ToggleInfinityAmmo));
        panel.Divider();

        var gifts = panel.Grid(3, Theme.ControlHeight);
        gifts.SecondaryButton("Cheats/Money", cheats.GiveMoney, Icons.Money);
        gifts.SecondaryButton("Cheats/Gems", cheats.GiveGems, Icons.Gem);
        gifts.SecondaryButton("Cheats/SkillPoints", cheats.GiveSP, Icons.Skills);

        var actions = panel.Grid(2, Theme.ControlHeight);
        // No handler yet: this button, the next and the teleport button call the view, which does
        // not exist at this point.
        var complete = actions.SecondaryButton("Cheats/CompleteQuest", icon: Icons.Check);
        var fail = actions.SecondaryButton("Cheats/FailQuest", icon: Icons.Close);
        var teleport = actions.SecondaryButton("Cheats/Teleport", icon: Icons.Pin);
        var police = actions.SecondaryButton("Cheats/ResetPolice", cheats.ResetCriminalPoints, Icons.Siren);

        // The modal is 96 units wider than the map, leaving room at its sides.
        var (mapRoot, mapPanel) = pages.Modal("TeleportPanel", MapSide + 96);
        var map = TeleportMap(mapPanel);
        // MissionControls leaves out the three gifts, which do not depend on the view at all.
        var view = root.Object.Add(new CheatView
        {
            MissionControls = [health, stamina, ammo, complete, fail, teleport, police],
            TeleportPanel = mapRoot.Object,
            MapCanvas = map,
        });
        // Added after the map, so that the buttons stand below it.
        var choices = mapPanel.Grid(2, Theme.ControlHeight);
        choices.SecondaryButton("Cheats/Cancel", view.CacnelTeleportClicked).WithKey(KeyMap.Back);
        choices.PrimaryButton("Cheats/Go", view.DoTeleportClicked).WithKey(KeyMap.Confirm);
        complete.Clicked += view.QuestCompleteClicked;
        fail.Clicked += view.QuestFailClicked;
        teleport.Clicked += view.OpenTeleportPanelClicked;
    }

    static MapCanvas TeleportMap(ColumnLayout panel)
    {
        // The map can be scrolled and zoomed, so the clipper keeps it inside its square.
        var window = panel.Box("MapWindow").Sized(MapSide, MapSide).With(new Clipper());
        var map = window.Object.Add(new MapCanvas
        {
            Ground = window.MapLayer("Ground"),
            Marks = window.MapLayer("Marks"),
            MapRange = 250,
            RangeToMarkSizeDivider = 6,
            CanScroll = true,
            CanZoom = true,
        });
        // The pad scales a drag by the window's height, so it is given this map's side and not the
        // screen's.
        window.MapPad(MapSide);
        // Belongs to the window and not to a layer of the map, so it stays in place while the map
        // pans beneath it.
        window.Icon(Icons.Crosshair, 56).Tinted(Theme.Night);
        return map;
    }
}
