namespace Updraft.Engine.Input;

/// <summary>A keyboard and a mouse worked by code. What is done to them reaches the game in the next frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly List<KeyChange> pending = [];
    MouseState mouse;

    public bool HasFocus { get; set; } = true;

    public bool IsCursorCaptured { get; set; }

    public void Press(Key key) => pending.Add(new KeyChange(key, IsDown: true));

    public void Release(Key key) => pending.Add(new KeyChange(key, IsDown: false));

    /// <summary>Moves the mouse by some pixels. A captured cursor stays where it is.</summary>
    public void MoveMouse(Vector2 motion) =>
        mouse = mouse with { Position = IsCursorCaptured ? mouse.Position : mouse.Position + motion, Motion = mouse.Motion + motion };

    public void PointAt(Vector2 position) => MoveMouse(position - mouse.Position);

    public void TurnWheel(float notches) => mouse = mouse with { Wheel = mouse.Wheel + notches };

    public MouseState Poll(List<KeyChange> changes)
    {
        changes.AddRange(pending);
        pending.Clear();
        var polled = mouse;
        mouse = new MouseState(mouse.Position, Vector2.Zero, 0f);
        return polled;
    }
}
