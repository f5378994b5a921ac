using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Wrecks;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Vehicles.Ownership;

/// <summary>
/// What a vehicle needs from the rest of the game whoever owns it: pools, sounds, effects, and the managers that take over
/// its crew and its wreck.
/// </summary>
[Singleton]
public sealed class VehicleServices : Component, IBean
{
    [Inject] public readonly VessorContext Context = null!;
    [Inject] public readonly IPoolManager Pools = null!;
    [Inject] public readonly ISoundManager Sounds = null!;
    [Inject] public readonly IVFXManager Effects = null!;
    [Inject] public readonly IGameplayTrackingManager Tracking = null!;
    [Inject] public readonly INPCManager People = null!;
    [Inject] public readonly IDestroyedVehiclesManager Wrecks = null!;

    [Inject] readonly IDatabaseManager dataBase = null!;
    [Inject] readonly IRuntimeGeneratorID idGenerator = null!;

    readonly SimpleDirectedVFXParameters hitVFXParams = new();

    /// <summary>The shell that shows a seated occupant.</summary>
    public required Template NpcPresenterTemplate { get; init; }

    /// <summary>A new, empty and unharmed vehicle, in one of its paints.</summary>
    public VehicleStatus CreateStatus(VehicleInfo info, Vector3 position, Quaternion rotation, Random random)
    {
        var paints = info.VehicleColors;
        var palette = paints.Length > 0 ? dataBase.GetInfo<VehicleColorsInfo>(paints[random.Range(0, paints.Length)]).Palette : default;
        return info.CreateStatus(idGenerator.GetUniqueID(), position, rotation, palette);
    }

    /// <summary>New people for <see cref="VehicleStatus.NpcStatus"/>, the driver first.</summary>
    public NPCStatus?[] CreateCrew(IEnumerable<NPCInfo> people) =>
        [.. people.Select(person => new NPCStatus(idGenerator.GetUniqueID(), person))];

    /// <summary>Sprays sparks or blood back at whoever dealt a hit.</summary>
    public void ShowHit(string effect, Vector3 hitPos, Vector3 hitDir)
    {
        hitVFXParams.Set(effect, hitPos, -hitDir);
        Effects.PlayEffect(hitVFXParams);
    }
}
