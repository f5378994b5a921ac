using Updraft.Game.Core.Keys;

namespace Updraft.Game.Vehicles.Model;

/// <summary>A tank: a car with a gun.</summary>
public sealed record TankInfo : CarInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))]
    public required string MainGunWeaponName { get; init; }

    protected override VehicleStatus NewStatus(int id) => new TankStatus { Info = this, VehicleID = id };
}
