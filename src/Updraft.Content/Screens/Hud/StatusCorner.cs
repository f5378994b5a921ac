/*
 * Builds the map, the bars, the wanted stars and the level-up button of the HUD's top left corner.
 * HudScreen calls each method once and passes what it returns to its view or links its clicks.
 * Most bars and labels are driven by display components placed beside them, so this code sets the
 * looks and the links but no values. The sizes of the map and the bars are shared, since other
 * parts of the HUD are placed by them.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Map;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud.Displays;
using Updraft.Game.Missions.Map;

namespace Updraft.Content.Screens.Hud;

/// <summary>The top left of the HUD: the map, the player's bars and the wanted stars.</summary>
public static class StatusCorner
{
    /// <summary>
    /// HudScreen places the status column by this size, QuestNotices the task description and
    /// LevelUpButton itself, so changing it moves all three.
    /// </summary>
    public const float MapSize = 256;
    public const float VitalsWidth = 320;

    /// <summary>
    /// One less than the frame's width, so that the map reaches slightly under the frame and leaves
    /// no gap between them.
    /// </summary>
    const float MapFrame = Shapes.FrameWidth - 1;
    const int MaxStars = 5;

    /// <summary>A frame round the turning map, which opens the big one.</summary>
    public static Button Map(UiRect hud)
    {
        var frame = hud.Pressable("MiniMap", Shapes.Rounded, Theme.Plate).Sized(MapSize, MapSize).InCorner(Anchor.TopLeft);
        // The clipper keeps the map and its marks inside the window, as the map turns and is
        // larger than what shows.
        var window = frame.Box("MapWindow").Stretched(MapFrame).With(new Clipper());
        window.With(new MapCanvas
        {
            Ground = window.MapLayer("Ground"),
            Marks = window.MapLayer("HudMarks"),
            MapRange = 100,
            RangeToMarkSizeDivider = 5.5f,
            PreferedCameraState = MapCameraState.Perspective,
            RotateMap = true,
            DrawArrowsWhenOffscreen = true,
        });
        // Added after the window so that it covers the map's edge.
        frame.Picture(Shapes.Frame, Theme.Night).Stretched();
        return frame.WithKey(KeyMap.Map);
    }

    /// <summary>Health, armour, stamina and level. The energy bar, which is returned, starts hidden.</summary>
    public static EnergyProgressSlider Vitals(ColumnLayout status)
    {
        var plate = status.Column(6, new Insets(16, 12)).Named("Vitals").Backed(Theme.Plate);
        plate.With(new PlayerHPSliderDisplay { Slider = Meter(plate, "Health", Icons.Heart, Theme.Bad, height: 18) });
        plate.With(new PlayerArmorSliderDisplay { Slider = Meter(plate, "Armour", Icons.Shield, Theme.Sky) });

        // Kept in a variable because the blinker is made as a child of this same bar. The inset of
        // -3 lets it stand out by 3 on each side.
        var stamina = Meter(plate, "Stamina", Icons.Run, Theme.Good);
        plate.With(new PlayerStaminaSliderDisplay
        {
            Slider = stamina,
            Blinker = stamina.Picture(Shapes.Pill).Named("Blinker").Stretched(-3).Hidden(),
            BlinkerFirstColor = Theme.Bad.WithAlpha(0.6f),
            BlinkerSecondColor = Theme.Bad.WithAlpha(0),
        });

        var level = plate.Row(12).Named("Level").Tall(26);
        var number = level.Strong().Lettered(21).Tinted(Theme.Gold).Centred().Sized(26, 26);
        level.With(new AmountDisplay { AmountText = number, Type = CurrencyIds.Level });
        level.With(new PlayerExperienceSliderDisplay { Slider = level.Bar(Theme.Gold, height: 6) });

        var energy = EnergyPopUp.Meter(plate, height: 10);
        // Only the bar's object is switched off, so the rest of the plate stays. Whoever takes the
        // returned slider has to show it.
        energy.Object.SetActive(false);
        return energy;
    }

    /// <summary>The stars, and beside them the bribe button, which is returned.</summary>
    public static Button Wanted(ColumnLayout status)
    {
        var row = status.Row(Theme.SmallGap).Named("Wanted").Tall(60);
        var plate = row.Row(4, new Insets(16, 0)).Named("Stars").Tall(56).Backed(Theme.Plate, Shapes.Pill);
        // The display sits on the row, not on the plate it is given, so hiding the plate leaves
        // both it and the bribe button active.
        row.With(new PlayerPoliceAggroDisplay
        {
            Plate = plate.Object,
            PoliceAggroObjects = [.. Enumerable.Range(1, MaxStars).Select(number => Star(plate, number))],
        });

        var bribe = row.RoundButton("Bribe", Icons.Siren, size: 60).WithKey(KeyMap.Bribe).Hidden();
        bribe.Tip(TipType.BribePolice);
        return bribe;
    }

    /// <summary>
    /// Stands just right of the bars: its left edge is the margin, 256 for the map, a gap, 320 for
    /// the bars and 14 more.
    /// </summary>
    public static Button LevelUpButton(UiRect hud)
    {
        var button = hud.RoundButton("LevelUp", Icons.Skills, size: 64).Hidden()
            .At(Anchor.TopLeft, Theme.Margin + MapSize + Theme.Gap + VitalsWidth + 14, Theme.Margin);
        button.Icon?.Tinted(Theme.Gold);
        button.Tip(TipType.FirstLevelUP);
        return button;
    }

    /// <summary>
    /// Each bar sits in a row 26 tall, whatever its own height, so the icons line up; health is 18
    /// thick and the others keep 10.
    /// </summary>
    static Slider Meter(ColumnLayout plate, string name, Sprite icon, Color color, float height = 10)
    {
        var row = plate.Row(12).Named(name).Tall(26);
        row.Icon(icon, 26).Tinted(color);
        return row.Bar(color, height: height);
    }

    /// <summary>
    /// The gold star is a child of the grey outline, and only the gold one goes into the container.
    /// With it hidden the outline still marks the place, so the row keeps its width at any number
    /// of stars.
    /// </summary>
    static PoliceAggroContainer Star(RowLayout plate, int number)
    {
        var star = plate.Icon(Icons.StarOutline, 38).Tinted(Theme.MutedText.WithAlpha(0.4f))
            .Icon(Icons.Star, 38).Tinted(Theme.Gold).Named($"Star{number}");
        return new PoliceAggroContainer(star.Object, star.Blinking(PlayerPoliceAggroDisplay.BlinkAnimationStateName));
    }
}
