/*
 * Builds the energy pop-up and the meter in it, which the HUD borrows for its own bar. AddTo lays
 * out the modal from top to bottom and links its buttons to an EnergyItemView on the root, which
 * the caller opens later.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud.Displays;

namespace Updraft.Content.Screens.Hud;

/// <summary>The energy meter and the drinks that fill it.</summary>
public static class EnergyPopUp
{
    const int Levels = 3;

    public static EnergyItemView AddTo(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("EnergyPanel", width: 680);
        panel.Emblem(Icons.Drink, Theme.Gold);
        panel.Heading("Energy/Title").Centred();
        panel.Paragraph("Energy/Note").Tinted(Theme.MutedText).Centred();
        var meter = Meter(panel, height: 22);

        var stock = panel.Row(Theme.SmallGap).Gathered(Anchor.Centre);
        stock.Line("Energy/Stock");
        stock.With(new PlayerEquipmentItemDisplay { ItemType = ItemIds.EnergyDrink, AmountText = stock.Strong().Tinted(Theme.Gold) });

        var buttons = panel.Row();
        var watch = buttons.SecondaryButton("Hud/Watch", icon: Icons.Video).Growing();
        var view = root.Object.Add(new EnergyItemView { Slider = meter, AdsPanel = watch.Object });
        // The view needs this button's object for its AdsPanel, so the button is made first and
        // its click is linked once the view exists. The Drink button comes after the view and
        // takes its handler directly.
        watch.Clicked += view.DrinkForAdsClicked;
        buttons.PrimaryButton("Energy/Drink", view.UseDrinkClicked).Growing().WithKey(KeyMap.Confirm);
        panel.CloseButton(view.Close).WithKey(KeyMap.Back, showsBadge: false);
        return view;
    }

    /// <summary>
    /// StatusCorner.Vitals calls this too, so a change here shows in both the pop-up and the HUD.
    /// </summary>
    public static EnergyProgressSlider Meter(UiComponent parent, float height)
    {
        var bar = parent.Bar(Theme.Gold, height: height).Named("Energy");
        return bar.Object.Add(new EnergyProgressSlider
        {
            Slider = bar.Object.Add(new SliderNonLinear { ValueCurve = Curve.Linear(0, 0, 1, 1) }),
            LevelMarkers = [.. Enumerable.Range(1, Levels - 1).Select(Marker)],
            Blinker = bar.Picture(Shapes.Pill, Theme.Bad.WithAlpha(0)).Stretched(),
        });

        // With 3 levels the markers are 1 and 2, at 1/3 and 2/3 of the bar's width. Without the
        // cast, whole-number division would put both at 0.
        SceneObject Marker(int level) =>
            bar.Picture(Shapes.Disc, Theme.Text).Sized(height, height).At(new Vector2((float)level / Levels, 0.5f)).Hidden().Object;
    }
}
