using Updraft.Engine.Input;
using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Kit;

/// <summary>Binds keys to controls, and shows them as little key caps.</summary>
public static class KeyBadges
{
    const float Height = 30;

    /// <summary>
    /// Lets a shortcut press the control. Its badge follows the caption of a text button, and sits on the lower edge of any other
    /// control; a touch screen shows none.
    /// </summary>
    public static T WithKey<T>(this T control, Shortcut shortcut, bool showsBadge = true) where T : UiComponent
    {
        control.With(new Hotkey { Shortcut = shortcut });
        if (!showsBadge || GameOptions.Current.Touch)
            return control;

        if (control.Object.Find<RowLayout>() is null)
            control.KeyBadge(shortcut).At(Anchor.Bottom, 0, -Height * 0.7f);
        else
            control.KeyBadge(shortcut, Color.Black.WithAlpha(0.25f), Theme.Text);

        return control;
    }

    /// <summary>The cap of a shortcut's first key.</summary>
    public static RowLayout KeyBadge(this UiComponent parent, Shortcut shortcut) =>
        parent.KeyBadge(shortcut, Theme.Neutral, Theme.Text);

    public static RowLayout KeyBadge(this UiComponent parent, Shortcut shortcut, Color cap, Color ink)
    {
        var key = shortcut.Keys.FirstOrDefault();
        var icon = key switch
        {
            Key.MouseLeft => Icons.MouseLeft,
            Key.MouseRight => Icons.MouseRight,
            Key.None => Icons.MouseWheel,
            _ => null,
        };
        string caption = CaptionOf(key);
        bool isSquare = icon is not null || caption.Length == 1;
        var badge = parent.Row(0, new Insets(isSquare ? 0 : 9, 0)).Named("KeyBadge").Sized(isSquare ? Height : 0, Height)
            .Gathered(Anchor.Centre).Backed(cap, Shapes.SlightlyRounded);

        if (icon is null)
            badge.Strong().Saying(caption).Lettered(19).Tinted(ink);
        else
            badge.Icon(icon, 25).Tinted(ink);

        return badge;
    }

    static string CaptionOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        _ => $"{key}",
    };
}
