namespace Updraft.Game.App.Input;

/// <summary>The switch, for a scene control to flip, that silences the on-screen sticks, sliders and pads.</summary>
public sealed class StandaloneInputsManager : Component, IBean
{
    [Inject] readonly IInputManager inputManager = null!;

    public void ChangeUseStandaloneInputsStatus(bool status) => inputManager.SetStandaloneInputsStatus(status);
}
