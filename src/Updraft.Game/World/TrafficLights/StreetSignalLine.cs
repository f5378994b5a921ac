using Updraft.Engine.Physics;

namespace Updraft.Game.World.TrafficLights;

/// <summary>
/// The lanes that get green together, and the crossings over them. What holds cars and people back is not the light but an
/// invisible bar, which only their sensors see.
/// </summary>
public sealed class StreetSignalLine
{
    public Collider[] CarsColliders { get; init; } = [];
    public Collider[] PedestriansColliders { get; init; } = [];
    public StreetSignalLights[] CarLights { get; init; } = [];
    public StreetSignalLights[] PedestriansLights { get; init; } = [];

    public void SetState(bool freeForCar)
    {
        Show(CarsColliders, CarLights, isOpen: freeForCar);
        Show(PedestriansColliders, PedestriansLights, isOpen: !freeForCar);
    }

    static void Show(Collider[] bars, StreetSignalLights[] signals, bool isOpen)
    {
        foreach (var bar in bars)
            bar.Enabled = !isOpen;
        foreach (var signal in signals)
            signal.SetStatus(isGreen: isOpen);
    }
}
