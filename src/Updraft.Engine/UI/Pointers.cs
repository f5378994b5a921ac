using Updraft.Engine.Hosting;
using Updraft.Engine.Input;

namespace Updraft.Engine.UI;

/// <summary>Drives a pointer from the free mouse, and knows which pointers are down and which control was pressed last.</summary>
public static class Pointers
{
    static readonly List<Pointer> down = [];
    static Pointer mouse = new();
    static Control? hovered;

    static Pointers() => RunScope.OnEveryEnd(Reset);

    /// <summary>In the order in which they were pressed.</summary>
    public static IReadOnlyList<Pointer> Down => down;

    /// <summary>The object of the control that the latest press landed on; it is set before that control's click runs.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>
    /// Delivers this frame's mouse events. A captured mouse steers the game and touches no canvas, and losing focus in the middle
    /// of a press is no click.
    /// </summary>
    internal static void ReadMouse()
    {
        if (Mouse.IsCaptured || !InputState.HasFocus)
        {
            mouse.Cancel();
            Hover(null);
            return;
        }

        mouse.Move(Mouse.Position);
        var hit = UiSystem.ObjectAt(mouse.Position);
        Hover(Handlers.Find<Control>(hit)?.Find<Control>());
        if (Keyboard.WasPressed(Key.MouseLeft))
        {
            mouse.Cancel();
            mouse.Press(mouse.Position, hit);
        }
        else if (!Keyboard.IsDown(Key.MouseLeft))
        {
            mouse.Release();
        }

        if (Mouse.Wheel != 0 && Handlers.Find<IWheelHandler>(hit) is { } scrolled)
            Handlers.Tell<IWheelHandler, float>(scrolled, Mouse.Wheel, static (to, turn) => to.OnWheel(turn));
    }

    internal static void NotePress(Pointer pointer, SceneObject? control)
    {
        Selected = control;
        if (!down.Contains(pointer))
            down.Add(pointer);
    }

    internal static void NoteRelease(Pointer pointer) => down.Remove(pointer);

    static void Hover(Control? control)
    {
        if (control == hovered)
            return;

        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    static void Reset()
    {
        down.Clear();
        mouse = new Pointer();
        hovered = null;
        Selected = null;
    }
}
