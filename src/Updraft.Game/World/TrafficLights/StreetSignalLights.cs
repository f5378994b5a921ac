namespace Updraft.Game.World.TrafficLights;

/// <summary>The two lamps of a signal, of which one is lit.</summary>
public sealed record StreetSignalLights(SceneObject? RedLight, SceneObject? GreenLight)
{
    public void SetStatus(bool isGreen)
    {
        RedLight?.SetActive(!isGreen);
        GreenLight?.SetActive(isGreen);
    }
}
