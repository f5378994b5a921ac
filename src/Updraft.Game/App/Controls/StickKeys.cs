using Updraft.Engine.UI;

namespace Updraft.Game.App.Controls;

/// <summary>
/// Tilts the stick on its object from direction keys, while it is shown and uncovered. A stick that appears under held keys takes
/// them up, so the throttle works on sitting down.
/// </summary>
public sealed class StickKeys : UiComponent
{
    InputStick stick = null!;
    Vector2 tilt;

    public required Shortcut Left { get; init; }

    public required Shortcut Right { get; init; }

    public Shortcut? Up { get; init; }

    public Shortcut? Down { get; init; }

    /// <summary>Keeps diagonals on the stick's circle, as for walking. Off, steering takes nothing from the throttle.</summary>
    public bool IsRound { get; init; }

    protected override void OnWake() => stick = Object.Get<InputStick>();

    protected override void OnFrame()
    {
        var wanted = new Vector2(Axis(Left, Right), Axis(Down, Up));
        if (wanted != Vector2.Zero && !UiSystem.IsUncovered(Rect))
            wanted = Vector2.Zero;

        if (wanted == tilt)
            return;

        tilt = wanted;
        stick.Tilt(IsRound ? tilt / Math.Max(1, tilt.Length()) : tilt);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tilt = Vector2.Zero;
    }

    static float Axis(Shortcut? negative, Shortcut? positive) =>
        (positive is { IsDown: true } ? 1 : 0) - (negative is { IsDown: true } ? 1 : 0);
}
