namespace Updraft.Game.Vehicles.Model;

/// <summary>One car or motorbike.</summary>
public sealed class CarStatus : VehicleStatus
{
    public CarInfo CarInfo => (CarInfo)Info;
}
