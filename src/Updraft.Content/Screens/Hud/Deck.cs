using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;

namespace Updraft.Content.Screens.Hud;

/// <summary>
/// Where the controls of play stand. With keyboard and mouse they are a quiet row of hints beside the weapon; on a touch screen
/// they are big, and gather under the thumbs.
/// </summary>
public static class Deck
{
    public const float WeaponCardWidth = 280;
    public const float WeaponCardHeight = 124;
    public const float HintSize = 64;

    /// <summary>Leaves room for the key badge that hangs below a button.</summary>
    public const float HintBaseline = Theme.Margin + 21;

    const float HintPitch = 84;
    const float CaptionHeight = 36;
    const float CaptionSize = 19;
    const float PromptBaseline = 160;
    const float TouchWeaponTop = 260;

    /// <summary>From the lower right corner; the first is nearest the thumb.</summary>
    static readonly (float X, float Y, float Size)[] thumbSlots =
        [(170, 170, 168), (370, 120, 124), (60, 370, 124), (240, 370, 112), (400, 280, 112), (540, 120, 112)];

    public static bool IsTouch => GameOptions.Current.Touch;

    static float PromptHeight => IsTouch ? 88 : 64;

    /// <summary>Pairs the two directions of a channel, so that rolling from one key to the other never drops it to 0.</summary>
    public static void Opposing(this InputButton one, InputButton other) => (one.Opposite, other.Opposite) = (other, one);

    extension(UiComponent view)
    {
        /// <summary>A button in the cluster on the right, where slot 0 is for the most used.</summary>
        public InputButton DeckButton(int slot, string name, Sprite icon, InputType channel, Shortcut? key, float value = 1) =>
            view.ActionButton(name, icon, channel, key, value, SizeOf(slot)).InSlot(slot);

        public InputShootButton DeckTrigger(InputTouchPad pad) => view.ShootButton("Shoot", Icons.Burst, pad, SizeOf(0)).InSlot(0);

        /// <summary>
        /// An offer that comes and goes below the middle of the screen, with its words and its key. It starts hidden.
        /// </summary>
        /// <param name="key">None for a note that stands in an offer's place: it shows no key, since no key does anything there.</param>
        /// <param name="line">Offers that can show together take different lines, counted upwards.</param>
        public Button Prompt(string name, string textKey, Sprite icon, Shortcut? key, int line = 0)
        {
            var button = view.SilentPressable(name, Shapes.Pill, Theme.Plate, null).Hidden().Tall(PromptHeight)
                .With(new RowLayout { Padding = new Insets(26, 0), Spacing = 14, Alignment = Anchor.Centre })
                .OnPromptLine(line);
            button.Style = Theme.PlayControl;
            button.Icon = button.Icon(icon, 34).Tinted(Theme.Gold);
            button.Caption = button.Strong(textKey);
            return key is null ? button : button.WithKey(key, showsBadge: false).WithBadge(key);
        }
    }

    extension<T>(T control) where T : UiComponent
    {
        /// <summary>Where the left thumb rests, or the left hand's keys are shown.</summary>
        public T AtLeftHand() => IsTouch ? control.At(Anchor.BottomLeft, 110, 110) : control.InCorner(Anchor.BottomLeft);

        public T OnPromptLine(int line) => control.At(Anchor.Bottom, 0, PromptBaseline + line * (PromptHeight + Theme.SmallGap));

        /// <summary>In the corner, unless a thumb needs that.</summary>
        public T AsWeaponCard() =>
            IsTouch ? control.At(Anchor.TopRight, Theme.Margin, TouchWeaponTop) : control.InCorner(Anchor.BottomRight);

        public T BesideWeapon() => IsTouch
            ? control.At(Anchor.TopRight, Theme.Margin, TouchWeaponTop + WeaponCardHeight + Theme.SmallGap)
            : control.At(Anchor.BottomRight, Theme.Margin, Theme.Margin + WeaponCardHeight + Theme.SmallGap);

        /// <summary>A key cap at the end of a row.</summary>
        public T WithBadge(Shortcut key)
        {
            if (!IsTouch)
                control.KeyBadge(key);

            return control;
        }

        /// <summary>
        /// Words above a control, for keys whose use its icon or its badges leave open. The words line up with one upper corner
        /// and grow away from it, so a long translation never runs off the screen's edge; a touch screen shows none.
        /// </summary>
        public T Captioned(string textKey, Vector2 corner)
        {
            if (!IsTouch)
                control.Chip(CaptionHeight).Named("Caption").At(corner, 0, -(CaptionHeight + Theme.SmallGap))
                    .Note(textKey).Lettered(CaptionSize);

            return control;
        }

        T InSlot(int slot) => IsTouch
            ? control.At(Anchor.BottomRight, thumbSlots[slot].X, thumbSlots[slot].Y)
            : control.At(Anchor.BottomRight, Theme.Margin + WeaponCardWidth + 24 + slot * HintPitch, HintBaseline);
    }

    static float SizeOf(int slot) => IsTouch ? thumbSlots[slot].Size : HintSize;
}
