using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Screens.Kit;

/// <summary>
/// Recipes for buttons. A button is named after its text key; with no key its caption is for code to fill. Where the view that it
/// calls is made after it, bind it then with <c>Clicked +=</c>.
/// </summary>
public static class Buttons
{
    const float IconSize = 34;
    const string SelectionFrame = "SelectionFrame";

    extension(UiComponent parent)
    {
        /// <summary>The one thing that a screen is for.</summary>
        public Button PrimaryButton(string? key, Action? onClick = null, Sprite? icon = null) =>
            parent.TextButton(key, onClick, icon, Shapes.Raised, Theme.Accent);

        public Button SecondaryButton(string? key, Action? onClick = null, Sprite? icon = null) =>
            parent.TextButton(key, onClick, icon, Shapes.Raised, Theme.Neutral);

        /// <summary>Only a text until the pointer is over it.</summary>
        public Button QuietButton(string? key, Action? onClick = null, Sprite? icon = null)
        {
            var button = parent.TextButton(key, onClick, icon, Shapes.Rounded, Color.Clear).Tall(60);
            button.Caption?.Tinted(Theme.Sky).Lettered(Theme.BodySize - 2);
            button.Icon?.Tinted(Theme.Sky).Sized(28, 28);
            return button;
        }

        public Button IconButton(string name, Sprite icon, Action? onClick = null, float size = Theme.ControlHeight) =>
            parent.Pressable(name, Shapes.Raised, Theme.Neutral, onClick).Iconed(icon, size);

        /// <summary>An icon button that makes no sound of its own, for one whose effect is heard already.</summary>
        public Button SilentIconButton(string name, Sprite icon, float size = Theme.ControlHeight) =>
            parent.SilentPressable(name, Shapes.Raised, Theme.Neutral, null).Iconed(icon, size);

        /// <summary>The cross in the top right corner of a panel.</summary>
        public Button CloseButton(Action? onClick = null)
        {
            var button = parent.Pressable("CloseButton", Shapes.Disc, Theme.Card, onClick).Sized(56, 56).At(Anchor.TopRight, 20, 20);
            button.Icon = button.Icon(Icons.Close, 28).Tinted(Theme.MutedText);
            return button;
        }

        /// <summary>A tile that can be clicked, with a column for its content.</summary>
        public Button CardButton(string name, Action? onClick = null, float padding = Theme.Gap)
        {
            var card = parent.Pressable(name, Shapes.Rounded, Theme.Card, onClick);
            card.Picture(Shapes.Outline, Theme.Accent).Named(SelectionFrame).Stretched().Hidden();
            return card.With(new ColumnLayout { Padding = padding, Spacing = Theme.SmallGap, Alignment = Anchor.Centre });
        }

        /// <summary>One of a row of tabs; <see cref="ShowSelected"/> lights it.</summary>
        /// <summary>Sounds as soon as it is pressed, since the page changes then.</summary>
        public Button Tab(string? key, Action? onClick = null, Sprite? icon = null) =>
            parent.TextButton(key, onClick, icon, Shapes.Rounded, Theme.Card, new PointerDownSound { Sound = SoundType.MenuTabSelect })
                .Tall(64).FillingWidth();

        /// <summary>A row of tabs with a page below for each; the first is open.</summary>
        public (TabStrip Strip, ColumnLayout[] Pages) Tabs(params string[] keys)
        {
            var row = parent.Row(Theme.SmallGap).Named("Tabs");
            ColumnLayout[] pages = [.. keys.Select(key => parent.Column().Named($"{key}/Page"))];
            var strip = row.Object.Add(new TabStrip
            {
                Tabs = [.. keys.Zip(pages, (key, page) => (row.Tab(key), page.Object))],
                Paint = ShowSelected,
            });
            foreach (var (index, (tab, _)) in strip.Tabs.Index())
                tab.Clicked += () => strip.Open(index);

            strip.Open(0);
            return (strip, pages);
        }

        /// <summary>A bare button of any shape, with hover, pressed and disabled looks, for content of the caller's own.</summary>
        public Button Pressable(string name, Sprite shape, Color color, Action? onClick = null) =>
            parent.SilentPressable(name, shape, color, onClick).With(Click());

        internal Button SilentPressable(string name, Sprite shape, Color color, Action? onClick)
        {
            var face = parent.Fitted(name, new Image { Sprite = shape, Color = color, BlocksPointer = true });
            var button = face.Object.Add(new Button { Face = face }).Highlighted(shape == Shapes.Raised ? Shapes.Rounded : shape);
            button.Clicked += onClick;
            return button;
        }

        Button TextButton(string? key, Action? onClick, Sprite? icon, Sprite shape, Color color, InterfaceSound? sound = null)
        {
            var padding = new Insets(32, shape == Shapes.Raised ? 4 : 0, 32, 0);
            var button = parent.SilentPressable(key ?? "Button", shape, color, onClick).With(sound ?? Click()).Tall(Theme.ControlHeight)
                .With(new RowLayout { Padding = padding, Spacing = 14, Alignment = Anchor.Centre });
            button.Icon = icon is null ? null : button.Icon(icon, IconSize);
            button.Caption = button.Strong(key).Lettered(Theme.BodySize + 2).Centred();
            return button;
        }
    }

    /// <summary>Paints a tab or a card button as the chosen one, or as one of the rest.</summary>
    public static void ShowSelected(this Button button, bool isSelected)
    {
        // A card is framed rather than filled, so that its content stays readable.
        var frame = button.Object.FindChild(SelectionFrame);
        frame?.SetActive(isSelected);
        button.Face?.Color = isSelected ? Theme.Accent.WithAlpha(frame is null ? 1 : 0.18f) : Theme.Card;
        button.Caption?.Color = isSelected ? Theme.Text : Theme.MutedText;
        button.Icon?.Color = isSelected ? Theme.Text : Theme.MutedText;
    }

    static ButtonClickSound Click() => new() { Sound = SoundType.ButtonClick };

    static Button Iconed(this Button button, Sprite icon, float size)
    {
        button.Sized(size, size);
        button.Icon = button.Icon(icon, size / 2).At(Anchor.Centre, 0, 2);
        return button;
    }

    internal static T Highlighted<T>(this T control, Sprite shape) where T : Control
    {
        control.Style = Theme.Control;
        control.Highlight = control.Picture(shape, Color.Clear).Named("Highlight").Stretched();
        return control;
    }
}
