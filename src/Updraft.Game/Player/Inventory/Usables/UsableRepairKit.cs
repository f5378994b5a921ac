using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Actors;

namespace Updraft.Game.Player.Inventory.Usables;

/// <summary>Restores a share of the health of the vehicle that the player is in.</summary>
public sealed class UsableRepairKit() : BaseUsableItem(ItemIds.RepairKit, InputType.UseRepaitKit)
{
    ICurrentActorProcessor actors = null!;

    /// <summary>Vehicle health at or below which the kit uses itself; worked out anew for every vehicle the player takes.</summary>
    float? autoRepairHP;

    public required float RepairProcent { get; init; }

    protected override bool IsNeeded => Vehicle is { } vehicle && vehicle.GetVehicleHP() != vehicle.GetVehicleMaxHP();

    IPlayerActorWithVehicle? Vehicle =>
        actors.IsCurrentActorHasVehicle(out var vehicle) && vehicle.IsVehicleInited() && vehicle.IsVehicleAlive() ? vehicle : null;

    public override void Init(VessorContext context)
    {
        base.Init(context);
        actors = context.GetBean<ICurrentActorProcessor>();
        actors.AddListener<PlayerActorChangeEvent>(_ => autoRepairHP = null);
    }

    protected override bool IsLow() =>
        Vehicle is { } vehicle && vehicle.GetVehicleHP() <= (autoRepairHP ??= vehicle.GetVehicleMaxHP() * ValueProcentForAuto);

    protected override bool TryRestore()
    {
        if (Vehicle is not { } vehicle)
            return false;

        vehicle.RepairVehicle(vehicle.GetVehicleMaxHP() * RepairProcent);
        return true;
    }
}
