/*
 * Builds one selector for cars and one for tanks from pairs of a choice and the method that draws
 * its diagram. Selector makes a panel and a dot for each pair and gives them to a PanelSelector,
 * which the two arrow buttons step back and forth. The diagrams are put together from plain discs
 * and icons by Stick, Pedals and Following, the last two through Key.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Options;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Content.Screens.Options;

/// <summary>The options' choices of how cars and tanks are steered, each with a diagram.</summary>
public static class VehicleLayouts
{
    /// <summary>
    /// The order of the pairs is the order of the panels and dots, and so of stepping through them.
    /// </summary>
    public static PanelSelector<UIVehicleControlType> Car(RowLayout row) => Selector(row, "Options/Car", Icons.Car,
        (UIVehicleControlType.Joystick, Stick), (UIVehicleControlType.Buttons, Pedals));

    /// <summary>
    /// Both choices use the same drawing and differ in the icon that leads, which the lambdas
    /// supply.
    /// </summary>
    public static PanelSelector<UITankControlType> Tank(RowLayout row) => Selector(row, "Options/Tank", Icons.Tank,
        (UITankControlType.CameraDependent, diagram => Following(diagram, Icons.Crosshair)),
        (UITankControlType.VehicleDependend, diagram => Following(diagram, Icons.Tank)));

    static PanelSelector<T> Selector<T>(RowLayout row, string key, Sprite icon, params (T Choice, Action<RowLayout> Draw)[] choices)
    {
        var card = row.Box(key).Growing().Column(Theme.Gap, 28).Backed(Theme.Card).Stretched();
        card.Row(14).Gathered(Anchor.Centre).FigureWithin(icon, 36, Theme.Sky, key);
        // The enum member's name becomes part of the text key: Joystick under "Options/Car" gives
        // "Options/Car/Joystick". Renaming a member therefore needs new text keys. ConvertAll
        // builds the panels at once, which puts them above the footer.
        var panels = Array.ConvertAll(choices, choice => Panel(card, $"{key}/{choice.Choice}", choice.Draw));

        var footer = card.Row(14).Tall(64).Gathered(Anchor.Centre);
        var previous = footer.IconButton($"{key}/Previous", Icons.ChevronLeft, size: 64).At(Anchor.Left);
        var next = footer.IconButton($"{key}/Next", Icons.ChevronRight, size: 64).At(Anchor.Right);
        // Dot adds to the footer as the sequence is read, and the spread reads it once, so each
        // choice gets a single dot. Reading the sequence again would add more.
        var selector = card.Object.Add(new PanelSelector<T>
        {
            Panels = [.. choices.Zip(panels, (choice, panel) => (choice.Choice, panel, Dot(footer)))],
            PreviousButton = previous.Object,
            NextButton = next.Object,
        });
        previous.Clicked += () => selector.Step(-1);
        next.Clicked += () => selector.Step(1);
        return selector;
    }

    /// <summary>
    /// The title and the description have fixed heights of 56 and 64, and the diagram's row grows
    /// into the rest. The object returned is the whole panel, for the selector to hold.
    /// </summary>
    static SceneObject Panel(ColumnLayout card, string key, Action<RowLayout> draw)
    {
        var panel = card.Column(Theme.SmallGap).Named(key).Growing();
        draw(panel.Row(14).Growing().Gathered(Anchor.Centre).Backed(Theme.Track));
        panel.Heading(key).Lettered(34).Centred().Tall(56);
        // Without touch, "Options/Car/Buttons" is described by "Options/Car/Buttons/Keys"; with
        // touch, and for tanks either way, the key ends in "/About".
        panel.Paragraph(Described(key)).Lettered(Theme.NoteSize).Tinted(Theme.MutedText).Aligned(Anchor.Top).Tall(64);
        return panel.Object;
    }

    /// <summary>A car's layouts are pads under the thumbs by touch, and the same keys either way on a keyboard.</summary>
    static string Described(string key) =>
        !GameOptions.Current.Touch && key.StartsWith("Options/Car/", StringComparison.Ordinal) ? $"{key}/Keys" : $"{key}/About";

    /// <summary>
    /// Returns the accent disc and not the neutral one beneath it, so switching the object off
    /// leaves a plain dot in place.
    /// </summary>
    static SceneObject Dot(RowLayout row) =>
        row.Picture(Shapes.Disc, Theme.Neutral).Sized(18, 18).Picture(Shapes.Disc, Theme.Accent).Stretched().Object;

    static void Stick(RowLayout diagram)
    {
        var stick = diagram.Picture(Shapes.Disc, Theme.Neutral).Sized(210, 210);
        stick.Picture(Shapes.Disc, Theme.Accent).Sized(84, 84);
        (Sprite, Vector2)[] arrows =
        [
            (Icons.ChevronUp, Anchor.Top), (Icons.ChevronDown, Anchor.Bottom),
            (Icons.ChevronLeft, Anchor.Left), (Icons.ChevronRight, Anchor.Right),
        ];
        // Each arrow has its own box, 12 in from the disc's edge, and is anchored to one side of
        // it.
        foreach (var (arrow, side) in arrows)
            stick.Box().Stretched(12).Icon(arrow, 40).At(side);
    }

    static void Pedals(RowLayout diagram)
    {
        Key(diagram, Icons.ChevronLeft, Theme.Neutral);
        Key(diagram, Icons.ChevronRight, Theme.Neutral);
        // An empty box that sets the steering pair apart from the pedals.
        diagram.Box().Wide(50);
        Key(diagram, Icons.ChevronDown, Theme.Neutral);
        Key(diagram, Icons.ChevronUp, Theme.Accent);
    }

    static void Following(RowLayout diagram, Sprite leader)
    {
        Key(diagram, Icons.ChevronUp, Theme.Accent);
        // The sign is set as literal text through Saying, so it needs no text key.
        diagram.Title().Saying("=").Tinted(Theme.MutedText).Centred().Wide(70);
        diagram.Emblem(leader, Theme.Gold, 170);
    }

    static void Key(RowLayout diagram, Sprite icon, Color color) => diagram.Picture(Shapes.Disc, color).Sized(84, 84).Icon(icon, 44);
}
