namespace Updraft.Game.App.Input;

/// <summary>
/// Named channels that carry a value in -1..1 from the on-screen controls to whoever listens. Listeners outlive scenes: each must
/// unsubscribe when it stops or is destroyed.
/// </summary>
public interface IInputManager : IBean
{
    /// <summary>Whether sticks, sliders and pads are silenced in favour of another source of input.</summary>
    bool GetStandaloneInputsStatus();

    void SetStandaloneInputsStatus(bool status);

    /// <param name="callWithLastInput">Also calls the new listener at once, so that it picks up a control already held.</param>
    void SubscribeToInputEvent(InputType type, Action<float> listener, bool callWithLastInput = false);

    void UnsubscribeFromInputEvent(InputType type, Action<float>? listener);

    /// <summary>Clamps the value, and tells the listeners only when it differs from the last one.</summary>
    void RaiseInputEvent(InputType type, float value);

    /// <summary>Raises 1 for true and 0 for false.</summary>
    void RaiseLogicalInputEvent(InputType type, bool value);
}
