using Updraft.Engine.Hosting;

namespace Updraft.Engine.UI;

/// <summary>
/// Lets keys stand in for a finger on its object, but only while that is shown, interactable and uncovered. Its handlers cannot
/// tell the difference.
/// </summary>
public sealed class Hotkey : UiComponent
{
    static readonly List<Hotkey> shown = [];
    static readonly List<Hotkey> due = [];

    readonly Pointer finger = new();
    float pressedAtStep;

    public required Shortcut Shortcut { get; init; }

    bool IsReachable => IsRunning && Rect.Part<Control>() is not { IsInteractable: false } && UiSystem.IsUncovered(Rect);

    /// <summary>A press lasts at least one physics step, since that is where the rules read it.</summary>
    bool HasBeenFelt => Clock.PhysicsTime > pressedAtStep || Clock.Scale == 0 || Application.IsSuspended;

    /// <summary>Delivers this frame's keys. Of several controls that answer to one shortcut, the one shown last takes it.</summary>
    internal static void ReadKeys()
    {
        // All are chosen before any acts, so that the key which closes a pop-up does not also press what lay under it.
        due.Clear();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].finger.IsDown)
                due.Add(shown[i]);
        }

        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].WantsToPress())
                due.Add(shown[i]);
        }

        foreach (var hotkey in due)
            hotkey.Act();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        shown.Remove(this);
        finger.Cancel();
    }

    bool WantsToPress()
    {
        if (!(Shortcut.IsHeld ? Shortcut.IsDown : Shortcut.WasPressed))
            return false;

        foreach (var other in due)
        {
            if (other.Shortcut == Shortcut)
                return false;
        }

        return IsReachable;
    }

    void Act()
    {
        if (!IsRunning)
            return;

        if (!finger.IsDown)
        {
            pressedAtStep = Clock.PhysicsTime;
            finger.Press(Rect.ScreenCentre, Object);
        }
        else if (HasBeenFelt && !(Shortcut.IsHeld && Shortcut.IsDown && IsReachable))
        {
            finger.Release();
        }
    }
}
