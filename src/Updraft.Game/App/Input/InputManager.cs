/*
 * Keeps one channel per input type and passes a raised value to its listeners only when it changes
 * what the channel last held.
 */
namespace Updraft.Game.App.Input;

/// <summary>Holds the input channels for the whole run, and keeps repeated values from their listeners.</summary>
[Singleton]
public sealed class InputManager : Component, IInputManager
{
    /// <summary>
    /// Channels are found by enum value, so the members from 0 up must have no gaps. None, at -1,
    /// throws as an index.
    /// </summary>
    readonly Input[] inputs = [.. Enum.GetValues<InputType>().Where(type => type != InputType.None).Select(_ => new Input())];
    bool useStandaloneInputs;

    public bool GetStandaloneInputsStatus() => useStandaloneInputs;

    public void SetStandaloneInputsStatus(bool status) => useStandaloneInputs = status;

    public void SubscribeToInputEvent(InputType type, Action<float> listener, bool callWithLastInput = false) =>
        inputs[(int)type].Subscribe(listener, callWithLastInput);

    public void UnsubscribeFromInputEvent(InputType type, Action<float>? listener) => inputs[(int)type].Unsubscribe(listener);

    public void RaiseInputEvent(InputType type, float value)
    {
        var input = inputs[(int)type];
        var clamped = Scalar.Clamp(value, -1, 1);
        // Compared after clamping: a raise of 3 following 1 becomes 1 and is not passed on.
        if (clamped != input.GetLastValue())
            input.Raise(clamped);
    }

    public void RaiseLogicalInputEvent(InputType type, bool value) => RaiseInputEvent(type, value ? 1 : 0);
}
