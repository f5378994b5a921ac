using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Npcs.Behaviour;
using Updraft.Game.World.Npcs.Control;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Npcs;

/// <summary>Everything kept about one person who has left the crowd.</summary>
public sealed class NPCContainer
{
    internal NPCContainer(NPCStatus status, NPCServices services, NPCSettings settings, NPCPathRequests pathRequests)
    {
        Status = status;
        IconType = Info.PreferedIconType;
        var route = new NPCRoute(pathRequests, () => Position);
        Controller = new NPCController(services, settings, route, NPCWeaponConfig.CreateAll(Info, services.Database));
        BehaviourController = new NPCBehaviourController(services, Controller, ID);
        BehaviourController.SetBehaviourGraph(settings.GraphOf(Info.PreferedBehaviour));
    }

    public NPCStatus Status { get; }
    public NPCController Controller { get; }
    public NPCBehaviourController BehaviourController { get; }
    public NPCState CurrentState { get; internal set; }
    public BaseNPCPresenter Presenter { get; internal set; } = null!;

    public int ID => Status.NPCID;
    public NPCInfo Info => Status.NPCInfo;

    /// <summary>Where the person stands, or stood last.</summary>
    public Vector3 Position => Presenter.Transform.Position;

    internal bool IsLimp => CurrentState is NPCState.Ragdoll or NPCState.Aerostat;

    /// <summary>None while the person is on their feet.</summary>
    internal Body[] Limbs => Presenter.GetModelHelper().Rigidbodies;

    internal int ActivatePriority => CurrentState == NPCState.Ragdoll ? 0 : Info.StartPriority;

    // Each exists only in its own state.
    internal NPCRagdollController? RagdollController { get; set; }
    internal AerostatController? AerostatController { get; set; }

    /// <summary>Where the person last stood on their feet, before anything threw them out of the world.</summary>
    internal Vector3 LastSafePosition { get; set; }

    internal bool RemovableInactiveSector { get; set; } = true;
    internal MapIconType IconType { get; set; }

    internal LastHit LastHit { get; } = new();
    internal float LastPushTime { get; set; } = float.MinValue;

    // The ids that the person bears a grudge against, for good.
    internal HashSet<int> Attackers { get; } = [];
    internal HashSet<int> BattlefieldMembers { get; } = [];

    internal Body NearestLimb(Vector3 point) => Limbs.MinBy(limb => Vector3.DistanceSquared(limb.Transform.Position, point))!;

    /// <summary>Somebody who is getting up falls back down.</summary>
    internal void InterruptStandUp() => RagdollController?.SetStandUpState(false);
}
