/*
 * Builds toggles, sliders and dropdowns out of plain pictures, and the rows that name them. Each
 * recipe draws its parts first, then adds the control that is given those parts, and last
 * subscribes the caller's handler, where null adds nothing. A dropdown's list is left to
 * BuildList, which the control receives as a delegate.
 */
using Updraft.Content.Platform;
using Updraft.Engine.UI;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Screens.Kit;

/// <summary>Recipes for the controls that hold a setting.</summary>
public static class Fields
{
    const float EntryHeight = 56;
    const int MaxEntriesInView = 8;

    extension(UiComponent parent)
    {
        /// <summary>A row with a setting's name on the left. The control that is added to the result stands on the right.</summary>
        public RowLayout Setting(string key, float controlWidth = 420) => parent.SettingRow(key, controlWidth).Holder;

        /// <summary>A setting row whose name fades with its control while the control cannot be used.</summary>
        public T Setting<T>(string key, Func<RowLayout, T> addControl)
            where T : Control
        {
            var (name, holder) = parent.SettingRow(key, 420);
            var control = addControl(holder);
            // The name lies outside the control, so it needs a group of its own to follow the
            // control's fading, and the control must exist first.
            name.Object.Add(new UiGroup { FadesWith = control });
            return control;
        }

        (Label Name, RowLayout Holder) SettingRow(string key, float controlWidth)
        {
            var row = parent.Row().Named($"{key}/Row").Tall(64);
            var name = row.Line(key).Growing();
            return (name, row.Row().Wide(controlWidth).Gathered(Anchor.Right));
        }

        public Toggle Toggle(string name, Action<bool>? onChange = null)
        {
            var track = parent.Picture(Shapes.Pill, Theme.Neutral).Named(name).Sized(92, 48);
            track.BlocksPointer = true;
            // A 36 disc in a track 48 high leaves 6 above and below, and the offset of 6 gives the
            // same gap at the side.
            var off = track.Picture(Shapes.Disc, Theme.MutedText).Named("Off").Sized(36, 36).At(Anchor.Left, 6);
            var on = track.Picture(Shapes.Pill, Theme.Accent).Named("On").Stretched();
            on.Picture(Shapes.Disc, Theme.Text).Sized(36, 36).At(Anchor.Right, 6);

            var toggle = track.Object.Add(new Toggle { OnMark = on.Object, OffMark = off.Object }).Highlighted(Shapes.Pill);
            toggle.Changed += onChange;
            return toggle;
        }

        public Slider Slider(string name, Action<float>? onChange = null, float min = 0, float max = 1)
        {
            const float KnobSize = 34;
            // Clear but blocking the pointer, this area lets the slider be grabbed over a height
            // of 48, though the track is thinner.
            var area = parent.Picture(null, Color.Clear).Named(name).Tall(48).FillingWidth();
            area.BlocksPointer = true;
            // The inset of half a knob, 17, keeps the knob inside the area when its middle is at
            // either end. The -5 widens a line of no height into a track 10 high.
            var track = area.Picture(Shapes.Pill, Theme.Neutral).Between(Anchor.Left, Anchor.Right, new Insets(KnobSize / 2, -5));
            var fill = track.Picture(Shapes.Pill, Theme.Accent).Stretched();
            var knob = track.Picture(Shapes.Disc, Theme.Text).Sized(KnobSize, KnobSize);

            var slider = area.Object.Add(new Slider { FillRect = fill.Rect, Handle = knob.Rect, Min = min, Max = max });
            slider.Style = Theme.Control with { Hovered = Theme.Text.WithAlpha(0.18f), Pressed = Theme.Text.WithAlpha(0.32f) };
            // The highlight is a halo round the knob, 34 + 2 × 9 = 52 across, so Highlighted,
            // which would cover the whole area, is not used.
            slider.Highlight = knob.Picture(Shapes.Disc, Color.Clear).Stretched(-9);
            slider.Changed += onChange;
            area.Object.Add(new OnSliderValueChangeSound { Sound = SoundType.ButtonClick });
            return slider;
        }

        public Dropdown Dropdown(string name, Action<int>? onChange = null)
        {
            var face = parent.Picture(Shapes.Rounded, Theme.Neutral).Named(name).Tall(60).FillingWidth();
            face.BlocksPointer = true;
            face.Icon(Icons.ChevronDown, 26).At(Anchor.Right, 20);
            // The right inset of 60 clears the arrow, which takes up 20 + 26 = 46.
            var caption = face.Line().Stretched(new Insets(22, 0, 60, 0));

            var dropdown = new Dropdown
            {
                Caption = caption,
                BuildList = BuildList,
                BlockerColor = Color.Black.WithAlpha(0.5f),
                CloseKey = KeyMap.Back,
            };
            dropdown.Changed += onChange;
            return face.Object.Add(dropdown).Highlighted(Shapes.Rounded);
        }
    }

    /// <summary>
    /// Fills the holder with one button per entry and returns the height that the list wants. The
    /// chosen entry is coloured from Index as the list is built.
    /// </summary>
    static float BuildList(Dropdown dropdown, UiRect holder)
    {
        const float Padding = 12;
        var list = holder.Panel(padding: Padding, shape: Shapes.PopUp).Stretched().ScrollList(gap: 0).Growing();
        foreach (var (index, text) in dropdown.Entries.Index())
        {
            var color = index == dropdown.Index ? Theme.Accent : Color.Clear;
            var entry = list.Content.Pressable("Entry", Shapes.Rounded, color, () => dropdown.Choose(index)).Tall(EntryHeight);
            entry.Line().Saying(text).Stretched(new Insets(18, 0));
        }

        // Past eight entries the height stops at eight and a half, so a cut-off entry shows that
        // there is more to scroll. Three entries give 3 × 56 + 24 = 192, twenty give 8.5 × 56 + 24
        // = 500, and none leaves the padding, 24. The sum relies on the list's gap being 0.
        return Math.Min(dropdown.Entries.Count, MaxEntriesInView + 0.5f) * EntryHeight + 2 * Padding;
    }
}
