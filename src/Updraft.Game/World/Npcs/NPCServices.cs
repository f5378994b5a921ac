/*
 * Gathers the managers that the parts of a person call, so that the roster, bodies, deaths,
 * targets and damage can share one object. The fields are null until injection has filled them, so
 * nothing can be read from them in a constructor. Two methods combine them: CreateStatus joins a
 * fresh id to the authored info, and PlayerAsTarget puts the player into the same form as other
 * targets.
 */
using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs.Shooting;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Pickups;
using Updraft.Game.World.Police;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Npcs;

/// <summary>The rest of the game, as the many small parts of a person need it.</summary>
[Singleton]
public sealed class NPCServices : Component, IBean
{
    [Inject] public readonly VessorContext Context = null!;
    [Inject] public readonly IDatabaseManager Database = null!;
    [Inject] public readonly IRuntimeGeneratorID Ids = null!;
    [Inject] public readonly IPoolManager Pools = null!;
    [Inject] public readonly IUniversalDialer Dialer = null!;
    [Inject] public readonly ISoundManager Sounds = null!;
    [Inject] public readonly IVFXManager Effects = null!;
    [Inject] public readonly IGameplayTrackingManager Tracking = null!;
    [Inject] public readonly IPlayerManager Player = null!;
    [Inject] public readonly ICurrentActorProcessor Actors = null!;
    [Inject] public readonly IExpManager Experience = null!;
    /// <summary>
    /// NPCManager implements this interface and has this object injected in turn, so the two refer
    /// to each other, and neither can count on the other being complete while injection is going
    /// on.
    /// </summary>
    [Inject] public readonly INPCManager People = null!;
    [Inject] public readonly INPCShootManager Shooting = null!;
    [Inject] public readonly IPedestrianManager Pedestrians = null!;
    [Inject] public readonly IFractionManager Fractions = null!;
    [Inject] public readonly IPoliceManager Police = null!;
    [Inject] public readonly IPickupManager Pickups = null!;
    [Inject] public readonly IAerostatManager Balloons = null!;
    [Inject] public readonly IBattlefieldManager Battlefields = null!;
    [Inject] public readonly ISectorManager Sectors = null!;
    [Inject] public readonly IWaterManager Water = null!;
    [Inject] public readonly IMapManager Map = null!;
    [Inject] public readonly IQuestManager Quests = null!;

    /// <summary>A new person of one of the kinds in <see cref="Core.Keys.NpcIds"/>.</summary>
    public NPCStatus CreateStatus(string npcName) => new(Ids.GetUniqueID(), Database.GetInfo<NPCInfo>(npcName));

    /// <summary>
    /// The vehicle state is read at the call and stays as it was in the returned value until the
    /// targets are listed again. The player is Active even on foot, so the Passive deduction in
    /// NPCTargets does not touch them.
    /// </summary>
    public NPCTarget PlayerAsTarget() => new(
        Player.GetPlayerID(), Player.GetCurrentPlayerPresenter().GetTransform(), Actors.GetNPCTargetOffset(), FractionType.Player,
        Actors.IsCurrentActorHasVehicle() ? NPCTargetState.InVehicle : NPCTargetState.Active);
}
