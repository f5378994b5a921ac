using Updraft.Engine.Graphics;

namespace Updraft.Game.App.Lights;

/// <summary>One light of a location.</summary>
public sealed record LocationLight(Light LightInstance) : ILight
{
    public void ToggleLight(bool status) => LightInstance.Object.SetActive(status);

    public LightType GetLightType() => LightType.Location;
}

/// <summary>Lists a location's lights for the light service.</summary>
public sealed class LocationLightsHelper : Component
{
    public required IReadOnlyList<LocationLight> Lights { get; init; }
}
