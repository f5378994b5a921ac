/*
 * Registers itself with the light service, which at once sets its whole object active or inactive
 * by comparing its light type with the one in use, and does so again at each switch.
 */
namespace Updraft.Game.App.Lights;

/// <summary>Enters its object in a light set when its context starts.</summary>
[PostResolveDependency(typeof(ILightManager))]
public sealed class LightInstance : Component, ILight, IPostResolved
{
    [Inject] readonly ILightManager lightManager = null!;

    public required LightType LightType { get; init; }

    public required EventContextType ContextType { get; init; }

    public void PostResolved() => lightManager.RegisterLight(this, ContextType);

    public void ToggleLight(bool status) => Object.SetActive(status);

    public LightType GetLightType() => LightType;
}
