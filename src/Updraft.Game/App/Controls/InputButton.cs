using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;

namespace Updraft.Game.App.Controls;

/// <summary>Raises its sensitivity on a channel while pressed, or 1 if that is 0, and 0 on release.</summary>
public class InputButton : InputCaller, IPressHandler
{
    Pointer? holder;

    public InputType Type { get; init; }

    public bool RaiseOnUp { get; init; } = true;

    /// <summary>The button for the channel's other direction. If that is held, it takes over when this is let go.</summary>
    public InputButton? Opposite { get; set; }

    public override bool DisableInStandaloneInputs() => false;

    public virtual void OnPress(Pointer pointer)
    {
        holder = pointer;
        RaiseValue(true);
    }

    public virtual void OnRelease(Pointer pointer)
    {
        // A button that was hidden under the finger has let go already.
        if (holder is null)
            return;

        holder = null;
        if (Opposite is { holder: not null })
            Opposite.RaiseValue(true);
        else if (RaiseOnUp)
            Raise(false);

        if (Type == InputType.Interact && IsInOpenWorld())
            TimerForADs.ShowPaced(nameof(PanelsName.Interstitial_GetInVehicle));
    }

    /// <summary>Raises the pressed or the released state, unless the button is disabled.</summary>
    public void RaiseValue(bool isPressed)
    {
        if (Enabled)
            Raise(isPressed);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (holder is not null)
            OnRelease(holder);
    }

    /// <summary>The location is the active scene, so the mission is among the others.</summary>
    static bool IsInOpenWorld() => Stage.Scenes.Any(scene => scene != Stage.Active && scene.Name != BaseSceneNames.TutorialMission);

    void Raise(bool isPressed)
    {
        if (Sensitivity == 0)
            RaiseInput(Type, isPressed);
        else
            RaiseInput(Type, isPressed ? 1f : 0f);
    }
}
