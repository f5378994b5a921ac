using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>A stick whose thumb moves inside a circle and drives two channels.</summary>
public sealed class InputJoyStick : InputStick
{
    public required InputType Horizontal { get; init; }

    public required InputType Verticle { get; init; }

    public bool InvertY { get; init; }

    protected override Vector2 Confine(Vector2 tilt) => tilt / Math.Max(1, tilt.Length());

    protected override void Raise(Vector2 tilt)
    {
        RaiseInput(Horizontal, tilt.X);
        RaiseInput(Verticle, InvertY ? -tilt.Y : tilt.Y);
    }
}
