using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>A stick whose thumb only slides sideways, for steering.</summary>
public sealed class InputHorizontalJoyStick : InputStick
{
    public required InputType Horizontal { get; init; }

    protected override Vector2 Confine(Vector2 tilt) => new(Scalar.Clamp(tilt.X, -1, 1), 0);

    protected override void Raise(Vector2 tilt) => RaiseInput(Horizontal, tilt.X);
}
