/*
 * Names a helicopter's blade sound and its two weapons by key; the weapons must be given, while
 * the sound defaults to none.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Vehicles.Model;

/// <summary>A helicopter, with its two weapons.</summary>
public sealed record HelicopterInfo : VehicleInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string BladeSound { get; init; } = SoundType.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))]
    public required string MachineGunName { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))]
    public required string LauncherGunName { get; init; }

    /// <summary>
    /// CreateStatus sets health, pose and palette on the result, so only the record and the id
    /// belong here.
    /// </summary>
    protected override VehicleStatus NewStatus(int id) => new HelicopterStatus { Info = this, VehicleID = id };
}
