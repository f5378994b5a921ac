using Updraft.Engine.UI;
using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>A fire button that hands its finger to the look pad, so that one finger both fires and aims.</summary>
public sealed class InputShootButton : InputButton
{
    public InputShootButton() => Type = InputType.Shoot;

    public required InputTouchPad TouchPad { get; init; }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        TouchPad.OnDrag(pointer);
    }

    public override void OnRelease(Pointer pointer)
    {
        TouchPad.OnDragEnd(pointer);
        base.OnRelease(pointer);
    }
}
