/*
 * Adds a fixed share to the energy meter through the manager that Init fetches, so Init has to run
 * before the need check or the restore.
 */
using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Energy;

namespace Updraft.Game.Player.Inventory.Usables;

/// <summary>Tops up the energy meter. It never uses itself.</summary>
public sealed class UsableEnergyDrink() : BaseUsableItem(ItemIds.EnergyDrink, InputType.UseEnergyDrink)
{
    IEnergyManager energy = null!;

    /// <summary>As a share of the meter.</summary>
    public required float AddEnergyAmount { get; init; }

    /// <summary>
    /// A full meter reads 1, so at 0.99 a drink still counts as needed.
    /// </summary>
    protected override bool IsNeeded => energy.GetCurrentEnergy() < 1;

    public override void Init(VessorContext context)
    {
        base.Init(context);
        energy = context.GetBean<IEnergyManager>();
    }

    protected override bool IsLow() => false;

    protected override bool TryRestore()
    {
        energy.AddEnergy(AddEnergyAmount);
        return true;
    }
}
