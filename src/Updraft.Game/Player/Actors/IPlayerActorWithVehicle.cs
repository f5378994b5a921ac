namespace Updraft.Game.Player.Actors;

/// <summary>The side of an actor that holds a vehicle.</summary>
public interface IPlayerActorWithVehicle
{
    bool IsVehicleInited();
    bool IsVehicleAlive();
    float GetVehicleHP();
    float GetVehicleMaxHP();
    void RepairVehicle(float amount);
    void SetCarRemovableInactiveSector(int idCar, bool removableInactiveSector);
}
