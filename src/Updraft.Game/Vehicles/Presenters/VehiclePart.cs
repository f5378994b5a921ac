namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A piece of a vehicle's model that is shown and hidden as a whole.</summary>
public class VehiclePart
{
    public required SceneObject Root { get; init; }

    public void SetActivePart(bool active) => Root.SetActive(active);

    public bool IsActivePart() => Root.IsActive;
}
