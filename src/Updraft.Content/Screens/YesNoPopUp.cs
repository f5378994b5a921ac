/*
 * Builds a modal question on a canvas, with an icon, a message and a row of two answer buttons,
 * and hands them to a YesNoView. AddTo makes the parts first because the view is initialised with
 * them, and subscribes the clicks last because the handlers belong to the view.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens;

/// <summary>The shared question with two answers.</summary>
public static class YesNoPopUp
{
    public static YesNoView AddTo(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("YesNoPopUp");
        var topImage = panel.Icon(null, 128);
        var message = panel.Heading().Lettered(38).Wrapping().Centred();
        var answers = panel.Row(padding: new Insets(0, 0, 0, Theme.SmallGap));
        // Added before the first answer, so it comes earlier in the row.
        var second = Answer(answers, "SecondButton", KeyMap.Back);
        var first = Answer(answers, "FirstButton", KeyMap.Confirm);

        var view = root.Object.Add(new YesNoView
        {
            StandartButtonSprite = Shapes.Raised,
            HiglightedButtonSprite = Shapes.Raised,
            StandartButtonColor = Theme.Neutral,
            HighlitedButtonColor = Theme.Accent,
            FirstButtonStaff = first,
            SecondButtonStaff = second,
            TopImage = topImage,
            MessageText = message,
        });
        first.Button.Clicked += view.FirstButtonClick;
        second.Button.Clicked += view.SecondButtonClick;
        return view;
    }

    static ButtonStaff Answer(RowLayout row, string name, Shortcut key)
    {
        var button = row.SecondaryButton(null).Named(name).Growing().WithKey(key);
        var iconHolder = button.Row().Named("IconHolder");
        // The holder is created after the caption, so it takes over the caption's index to put the
        // icon ahead of the text.
        iconHolder.Transform.SiblingIndex = button.Caption!.Transform.SiblingIndex;
        return new ButtonStaff(button, button.Caption, iconHolder.Icon(null));
    }
}
