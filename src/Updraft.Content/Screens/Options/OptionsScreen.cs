/*
 * Builds the options page: a panel with three tabs, whose pages are filled by General, Sound and
 * Controls. Each of these returns a component that holds its controls, and the OptionsUIView on
 * the root receives all three with the tabs. Option makes the card for one setting, and Level
 * extends it with a slider, two step buttons and a percentage. Controls spreads its settings over
 * two tabs, the first and the third.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Menu;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Options;

namespace Updraft.Content.Screens.Options;

/// <summary>The options, on three pages.</summary>
public static class OptionsScreen
{
    /// <summary>
    /// Given to all three pages alike, so that the panel need not change its height with the tab.
    /// </summary>
    const float PageHeight = 640;
    /// <summary>
    /// On a slider's card this holds two steps of 52, a figure of 86 and three gaps of 14, which
    /// leaves 560 - 232 = 328 for the slider.
    /// </summary>
    const float ControlWidth = 560;

    /// <summary>A switch needs little room, and leaves the rest to a description that would otherwise shrink to fit.</summary>
    const float SwitchWidth = 160;

    public static void AddTo(UiComponent pages)
    {
        var (root, body) = pages.Page("Options", "Menu/Options", Icons.Settings);
        var panel = body.Column().Gathered(Anchor.Centre).Panel(gap: 28, padding: 48).Wide(1240);
        var (tabs, tabPages) = panel.Tabs("Options/General", "Options/Sound", "Options/Vehicles");
        foreach (var page in tabPages)
            page.Tall(PageHeight).Spacing = 14;

        // The three builders run in the order written. Controls therefore adds its cards to the
        // first page below the quality and language cards from General; swapping them would
        // reorder that page.
        var view = root.Object.Add(new OptionsUIView
        {
            Tabs = tabs,
            Pages =
            [
                root.Object.Add(General(tabPages[0])),
                root.Object.Add(Sound(tabPages[1])),
                root.Object.Add(Controls(tabPages[0], tabPages[2])),
            ],
        });
        panel.CloseButton(view.CrossClick).At(Anchor.TopRight, -20, -20).Face!.Tinted(Theme.Neutral);
    }

    static GeneralOptions General(ColumnLayout page)
    {
        // The waiting banner and the dropdown share this card's row, the banner first because the
        // initializer creates it first.
        var quality = Option(page, "Options/Quality", Icons.Screen);
        return new GeneralOptions
        {
            ApplySettingsWaitBanner = quality.Figure(Icons.Clock, Theme.NoteSize, Theme.Gold, "Options/Applying").Root,
            GraphicQualityDropdown = quality.Dropdown("Quality").Wide(340),
            LanguageDropdown = Option(page, "Options/Language", Icons.Globe).Dropdown("Language").Wide(340),
        };
    }

    static SoundOptions Sound(ColumnLayout page) => new()
    {
        SoundVolume = Level(page, "Options/SoundVolume", Icons.Speaker),
        MusicVolume = Level(page, "Options/MusicVolume", Icons.Music),
        RadioVolume = Level(page, "Options/RadioVolume", Icons.Radio),
        VoicesVolume = Level(page, "Options/VoicesVolume", Icons.Speech),
        EffectsVolume = Level(page, "Options/EffectsVolume", Icons.Burst),
    };

    static ControlOptions Controls(ColumnLayout general, ColumnLayout vehicles)
    {
        // Both selectors go into this one row, so cars and tanks stand side by side.
        var layouts = vehicles.Row().Growing();
        return new ControlOptions
        {
            CameraSensitivity = Level(general, "Options/Sensitivity", Icons.MouseWheel, ControlOptions.LeastCameraSensitivity),
            AimAssist = Option(general, "Options/AimAssist", Icons.Crosshair, SwitchWidth).Toggle("AimAssist"),
            AutoUse = Option(general, "Options/AutoUse", Icons.Medkit, SwitchWidth).Toggle("AutoUse"),
            CarControls = VehicleLayouts.Car(layouts),
            TankControls = VehicleLayouts.Tank(layouts),
        };
    }

    /// <summary>A card with a setting's name and what it does. Its controls go into the row that is returned.</summary>
    static RowLayout Option(ColumnLayout page, string key, Sprite icon, float controlWidth = ControlWidth)
    {
        // The key names the setting, and with "/About" its description. The words grow into what
        // the controls leave: a switch at 160 instead of 560 gives them 400 more.
        var row = page.Row(24, new Insets(24, 0)).Growing().Backed(Theme.Card);
        row.Emblem(icon, Theme.Sky, 68);
        var words = row.Column(2).Growing().Gathered(Anchor.Left);
        words.Strong(key);
        words.Note($"{key}/About");
        return row.Row(14).Wide(controlWidth).Gathered(Anchor.Right);
    }

    /// <summary>
    /// The minimum is 0 unless the caller gives one, as the camera sensitivity does to keep the
    /// slider from going below its least value.
    /// </summary>
    static Slider Level(ColumnLayout page, string key, Sprite icon, float min = 0)
    {
        var row = Option(page, key, icon);
        // The slider sounds at every change, so the steps beside it keep quiet; at either end a step changes nothing and is not heard.
        var less = row.SilentIconButton($"{key}/Less", Icons.Minus, size: 52);
        var slider = row.Slider($"{key}/Slider", min: min);
        var more = row.SilentIconButton($"{key}/More", Icons.Plus, size: 52);
        var figure = row.Strong().Wide(86).Aligned(Anchor.Right);

        // The steps act on the slider alone; the figure is written nowhere but in ShowFigure.
        less.Clicked += () => OptionsUIView.DecreaseSliderValue(slider);
        more.Clicked += () => OptionsUIView.IncreaseSliderValue(slider);
        slider.Changed += ShowFigure;
        // Called once by hand, since the handler has just been attached and the figure has no text
        // until the first change.
        ShowFigure(slider.Value);
        return slider;

        // Turns a fraction into whole per cent, so 0.456 reads 46%.
        void ShowFigure(float value) => figure.Text = $"{Scalar.RoundToInt(value * 100)}%";
    }
}
