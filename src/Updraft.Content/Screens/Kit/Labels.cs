using Updraft.Engine.UI;
using Updraft.Game.App.Localization;

namespace Updraft.Content.Screens.Kit;

/// <summary>
/// Recipes for texts. With a key, a label translates itself; with none it is for code to fill. All shrink rather than spill.
/// </summary>
public static class Labels
{
    const float SmallestScale = 0.6f;

    extension(UiComponent parent)
    {
        public Label Title(string? key = null) => parent.Text(key, Theme.TitleSize, FontWeight.Heavy);

        public Label Heading(string? key = null) => parent.Text(key, Theme.HeadingSize, FontWeight.Bold);

        /// <summary>One line of plain text.</summary>
        public Label Line(string? key = null) => parent.Text(key, Theme.BodySize, FontWeight.Medium);

        /// <summary>One bold line: a name, a price, a count.</summary>
        public Label Strong(string? key = null) => parent.Text(key, Theme.BodySize, FontWeight.Bold);

        /// <summary>Text that wraps.</summary>
        public Label Paragraph(string? key = null) => parent.Text(key, Theme.BodySize, FontWeight.Regular).Wrapping();

        /// <summary>Small and muted.</summary>
        public Label Note(string? key = null) => parent.Text(key, Theme.NoteSize, FontWeight.Medium).Tinted(Theme.MutedText);

        Label Text(string? key, float size, FontWeight weight) => parent
            .Fitted("Text", new Label { Text = key ?? "", Weight = weight, Color = Theme.Text })
            .Lettered(size)
            .With(key is null ? new LocalizedFont() : new LocalizedText());
    }

    extension(Label label)
    {
        /// <summary>Fills a label that has no key with a text that needs no translation.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>Fills the <c>{0}</c> of a keyed label's text, where its language puts it.</summary>
        public Label Taking(string argument)
        {
            var text = label.Object.Get<LocalizedText>();
            _ = text.KeyString;
            text.Argument = argument;
            return label;
        }

        public Label Lettered(float size)
        {
            label.FontSize = size;
            label.MinFontSize = size * SmallestScale;
            return label;
        }

        public Label Aligned(Vector2 anchor)
        {
            label.Alignment = anchor;
            return label;
        }

        public Label Centred() => label.Aligned(Anchor.Centre);

        public Label Wrapping()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>For text straight on the world.</summary>
        public Label Shadowed()
        {
            label.Shadow = Theme.TextShadow;
            return label;
        }
    }
}
