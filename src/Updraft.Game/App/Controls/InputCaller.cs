using Updraft.Engine.UI;
using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>The base of the on-screen controls: it scales and gates what they raise on the input channels.</summary>
public abstract class InputCaller : UiComponent, IBean
{
    [Inject] protected readonly IInputManager InputManager = null!;

    /// <summary>Multiplies every analogue value that the control raises.</summary>
    public float Sensitivity { get; init; } = 1;

    bool IsSilenced => InputManager.GetStandaloneInputsStatus() && DisableInStandaloneInputs();

    public virtual bool DisableInStandaloneInputs() => true;

    protected void RaiseInput(InputType type, float value)
    {
        if (type != InputType.None && !IsSilenced)
            InputManager.RaiseInputEvent(type, Sensitivity * value);
    }

    protected void RaiseInput(InputType type, bool value)
    {
        if (type != InputType.None && !IsSilenced)
            InputManager.RaiseLogicalInputEvent(type, value);
    }
}
