using System.Diagnostics.CodeAnalysis;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Vehicles.Model;

/// <summary>A tank: a car with a gun.</summary>
public sealed record TankInfo : CarInfo
{
    /// <summary>Takes all that it has in common with a car from the record of one.</summary>
    [SetsRequiredMembers]
    public TankInfo(CarInfo chassis, string mainGunWeaponName) : base(chassis) =>
        (Prototype, MainGunWeaponName) = (VehiclePrototype.Tank, mainGunWeaponName);

    [SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))]
    public required string MainGunWeaponName { get; init; }

    protected override VehicleStatus NewStatus(int id) => new TankStatus { Info = this, VehicleID = id };
}
