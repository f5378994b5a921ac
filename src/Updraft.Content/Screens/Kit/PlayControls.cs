using Updraft.Content.Platform;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;

namespace Updraft.Content.Screens.Kit;

/// <summary>
/// Recipes for the controls of play, which raise input channels. With keyboard and mouse they show their keys; on a touch screen
/// the sticks and pads are real.
/// </summary>
public static class PlayControls
{
    /// <summary>
    /// The look channels' value for a mouse that crosses the window's longer side in one second. A flick across the window in a
    /// third of a second still fits their range, and a sweep of 600 pixels in half a second over a window 1280 wide, slowed by the aim
    /// assist's lock, stays above the 0.1 that pulls free of it.
    /// </summary>
    public const float MouseGain = 0.3f;

    /// <summary>A pad reports movement per frame where the mouse reports it per second.</summary>
    const float PadGain = MouseGain * 60;
    const float StickSize = 260;
    const float ThumbSize = 110;

    static bool IsTouch => GameOptions.Current.Touch;

    extension(UiComponent parent)
    {
        /// <summary>
        /// Turns the camera, and holds the cursor while it is uncovered. It fills its parent, and lies under every other
        /// control, those of the HUD included.
        /// </summary>
        public InputTouchPad LookPad()
        {
            var pad = parent.Pad("LookPad").With(new Canvas { SortOrder = SortOrders.LookPad })
                .Object.Add(new InputTouchPad { Sensitivity = PadGain });
            return IsTouch ? pad : pad.With(new MouseLook { Sensitivity = MouseGain, FreeCursor = KeyMap.FreeCursor });
        }

        /// <summary>An invisible sheet over its parent, for an <see cref="InputTouchPad"/> or a <see cref="PinchPad"/>.</summary>
        public Image Pad(string name) => parent.Backdrop(Color.Clear).Named(name);

        /// <summary>A dark round button for the HUD.</summary>
        public Button RoundButton(string name, Sprite icon, Action? onClick = null, float size = 88) =>
            Dress(parent.Pressable(name, Shapes.Disc, Theme.Plate, onClick), icon, size);

        /// <summary>
        /// A round button that holds a channel at <paramref name="value"/>, which is +1 or -1, while it is pressed.
        /// </summary>
        public InputButton ActionButton(
            string name, Sprite icon, InputType channel, Shortcut? key, float value = 1, float size = 96) =>
            parent.Action(name, icon, key, size, new InputButton { Type = channel, Sensitivity = value });

        /// <summary>The fire button, whose finger also aims.</summary>
        public InputShootButton ShootButton(string name, Sprite icon, InputTouchPad pad, float size = 128) =>
            parent.Action(name, icon, KeyMap.Fire, size, new InputShootButton { TouchPad = pad });

        /// <summary>The stick of the two movement channels.</summary>
        /// <param name="isRound">Whether two keys at once share the tilt, as they should on foot but not at the wheel.</param>
        public InputJoyStick MoveStick(bool isRound = true)
        {
            var (face, thumb) = parent.StickFace("MoveStick", hasVerticalKeys: true);
            return face.Object
                .Add(new InputJoyStick { Thumb = thumb, Horizontal = InputType.HorizontalMove, Verticle = InputType.VerticalMove })
                .With(new StickKeys
                {
                    Left = KeyMap.Left,
                    Right = KeyMap.Right,
                    Up = KeyMap.Forward,
                    Down = KeyMap.Backward,
                    IsRound = isRound,
                });
        }

        /// <summary>A stick that only steers.</summary>
        public InputHorizontalJoyStick SteeringStick()
        {
            var (face, thumb) = parent.StickFace("SteeringStick", hasVerticalKeys: false);
            return face.Object
                .Add(new InputHorizontalJoyStick { Thumb = thumb, Horizontal = InputType.HorizontalMove })
                .With(new StickKeys { Left = KeyMap.Left, Right = KeyMap.Right });
        }

        T Action<T>(string name, Sprite icon, Shortcut? key, float size, T input) where T : InputButton
        {
            var button = Dress(parent.SilentPressable(name, Shapes.Disc, Theme.Plate, null), icon, size).Object.Add(input);
            return key is null ? button : button.WithKey(key);
        }

        (Image Face, UiRect Thumb) StickFace(string name, bool hasVerticalKeys)
        {
            var face = parent.Picture(Shapes.Pill, Theme.Plate.WithAlpha(0.4f)).Named(name);
            face.BlocksPointer = true;
            var thumb = face.Picture(Shapes.Disc, Theme.Text.WithAlpha(0.8f)).Named("Thumb").Sized(ThumbSize, ThumbSize);
            if (IsTouch)
                return (face.Sized(StickSize, hasVerticalKeys ? StickSize : ThumbSize + 20), thumb.Rect);

            thumb.Hidden();
            face.Sprite = Shapes.Rounded;
            face.Color = Theme.Plate;
            face.Sized(126, hasVerticalKeys ? 90 : 54);
            face.KeyBadge(KeyMap.Left).At(Anchor.BottomLeft, 12, 12);
            face.KeyBadge(KeyMap.Right).At(Anchor.BottomRight, 12, 12);
            if (hasVerticalKeys)
            {
                face.KeyBadge(KeyMap.Forward).At(Anchor.Top, 0, 12);
                face.KeyBadge(KeyMap.Backward).At(Anchor.Bottom, 0, 12);
            }

            return (face, thumb.Rect);
        }
    }

    static Button Dress(Button button, Sprite icon, float size)
    {
        button.Style = Theme.PlayControl;
        button.Picture(Shapes.Ring, Color.White.WithAlpha(0.3f)).Stretched();
        button.Icon = button.Icon(icon, size / 2);
        return button.Sized(size, size);
    }
}
