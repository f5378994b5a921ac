/*
 * Turns calls that name a person by id into work on the objects built in PostResolved: the roster,
 * with its bodies, deaths and targets, and the harm object that shares those bodies and deaths.
 * Spawning or taking somebody over puts them on the roster, later calls look them up there, and
 * damage goes on to harm. The engine's three callbacks drive the roster's physics, frame and late
 * passes. Nobody can be looked up before PostResolved has run, because roster and harm are null
 * until then.
 */
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs.Control;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Police;

namespace Updraft.Game.World.Npcs;

/// <summary>
/// The door to everybody who has left the crowd. It finds a person by id, ignores ids that are not its own, and leaves the
/// work to the roster and its helpers.
/// </summary>
[Singleton]
[PostResolveDependency(typeof(IPoolManager))]
public sealed class NPCManager : Component, INPCManager, IDynamicObjectHolder, IBattlefieldReact, IPolicemanHolder, IPostResolved
{
    /// <summary>A kick weaker than this, in newton-seconds, is no kick, and leaves the limbs as they were.</summary>
    const float NoKick = 1e-5f;

    [Inject] readonly NPCServices services = null!;

    readonly List<BattlefieldMemberInfo> battlefieldMembers = [];
    NPCRoster roster = null!;
    NPCDamage harm = null!;

    public required NPCSettings Settings { get; init; }
    public required IReadOnlyList<NavAgent> NavigationAgents { get; init; }

    /// <summary>
    /// The roster's own list and not a snapshot. It is re-sorted when the roster chooses who
    /// thinks, so places in it mean nothing for long, and adding or removing somebody while it is
    /// being enumerated makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<NPCContainer> People => roster.All;

    public int Count => roster.All.Count;

    public void PostResolved()
    {
        // The roster must come first, because the harm object works on its Bodies and Death.
        roster = new NPCRoster(services, Settings, new NPCPathRequests(NavigationAgents));
        harm = new NPCDamage(services, roster.Bodies, roster.Death);
    }

    public int SpawnSmartNPC(string npcName, Vector3 position, Quaternion rotation)
    {
        // The status comes first, since its info names the template to take from the pool, and its
        // new id is what the caller uses from then on.
        var status = services.CreateStatus(npcName);
        roster.Add(services.Pools.GetFromPool(status.NPCInfo.ModelTemplate, position, rotation), status);
        return status.NPCID;
    }

    public void TakeControllAboveNPC(SceneObject npcModel, NPCStatus status) => roster.Add(npcModel, status);

    /// <summary>From the last to the first, so that the pools hand the shells out again in the order they were taken.</summary>
    public void RemoveAllNotQuestActorNPC()
    {
        // FindAll builds a separate list, so Remove can shrink the roster during the loop.
        // AsEnumerable picks the LINQ Reverse, which returns a sequence, where the list's own
        // Reverse returns nothing. The test reads the authored behaviour, so a graph set later
        // through SetNPCBehaviour spares nobody.
        foreach (var npc in roster.All.FindAll(npc => npc.Info.PreferedBehaviour != NPCBehaviourType.QuestActor1).AsEnumerable().Reverse())
            roster.Remove(npc);
    }

    public void DropNPCToRagdoll(int id, Vector3 kickForce)
    {
        if (roster.Find(id) is not { } npc)
            return;

        // The fall comes before the test of the kick, so a zero force still drops the person.
        roster.Bodies.KnockDown(npc);
        if (kickForce.Length() < NoKick)
            return;

        // Each limb gets the whole impulse and not a share of it: a kick of 10 on 5 limbs adds up
        // to 50.
        foreach (var limb in npc.Limbs)
            limb.ApplyForce(kickForce, ForceKind.Impulse);
    }

    /// <summary>
    /// The graph is looked up only once the person is found, so an unknown id passes quietly, while
    /// a known person given a behaviour that has no graph throws KeyNotFoundException.
    /// </summary>
    public void SetNPCBehaviour(int idNPC, NPCBehaviourType behaviourType) =>
        roster.Find(idNPC)?.BehaviourController.SetBehaviourGraph(Settings.GraphOf(behaviourType));

    public void SetNPCRemovableInactiveSector(int idNPC, bool removableInactiveSector) =>
        roster.Find(idNPC)?.RemovableInactiveSector = removableInactiveSector;

    public void SetMapIconForNPC(int id, MapIconType iconType) => roster.Find(id)?.IconType = iconType;

    public MapIconType GetMapIconTypeForNPC(int id) => roster.Find(id)?.IconType ?? MapIconType.None;

    public bool IsContainsID(int id) => roster.Find(id) is not null;

    public bool IsNPCAllRight(int id) => roster.Find(id) is { Status.IsDead: false, IsLimp: false };

    public Transform? GetTargetTransform(int id) => roster.Find(id)?.Presenter.Transform;

    public void GetPresenters(Dictionary<int, INPCPresenter> presenters) => ListLiving(presenters, includeHanging: true);

    public void GetPresentersForFight(Dictionary<int, INPCPresenter> presenters) => ListLiving(presenters, includeHanging: false);

    /// <summary>
    /// Unlike the other lookups by id here, this one throws for an unknown id. A known person with
    /// nobody worth attacking gets the default target.
    /// </summary>
    public NPCTarget GetBestTargetForNPC(int idNPC) =>
        roster.Targets.BestFor(roster.Find(idNPC) ?? throw new KeyNotFoundException($"Not found NPC container with id '{idNPC}'."));

    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) =>
        roster.Find(targetID) is { Status.IsDead: false };

    public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (roster.Find(ownerID) is { } npc)
            harm.Hit(npc, otherID, damage, damageType, hitPos, hitDir);
    }

    public void HitMelee(int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType)
    {
        if (roster.Find(ownerID) is { } npc)
            harm.HitMelee(npc, otherID, damage, damageType, hitPosition, hitDirection);
    }

    public KickTargetType GetKickTargetType() => KickTargetType.NPC;

    public void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir)
    {
        if (roster.Find(id) is { } npc)
            harm.Kick(npc, damage, force, kickPos, kickDir);
    }

    public void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode)
    {
        if (roster.Find(id) is { } npc)
            harm.Explode(npc, initiatorID, explosionDirection, damage, damageType, force, applyForceMode);
    }

    public void CollisionEnter(int ownerID, int otherID, Contact collision)
    {
        if (roster.Find(ownerID) is { } npc)
            harm.Collide(npc, otherID, collision);
    }

    public void AttachAerostat(int targetID, Vector3 worldAttachPoint)
    {
        if (roster.Find(targetID) is { CurrentState: not NPCState.Aerostat } npc)
            roster.Bodies.Hang(npc, worldAttachPoint);
    }

    /// <summary>Removes the dead, and moves the living out of the way, whether they stand or lie there.</summary>
    public void ClearAreaFromObject(int idObject, Vector3 worldPos, float radius)
    {
        if (roster.Find(idObject) is not { } npc)
            return;

        // The push is added to the present distance: with a radius of 5, somebody 2 metres from
        // the centre ends up 7 metres away, measured over the ground.
        if (npc.Status.IsDead)
            roster.Remove(npc);
        else
            npc.Presenter.Transform.Position += (npc.Position - worldPos).Flat().Normalized() * radius;
    }

    public void IDInBattlefield(int objID, int bfID, bool idIsMemberBf, Vector3 bfCenter, float bfRadius)
    {
        if (roster.Find(objID) is not { } npc)
            return;

        battlefieldMembers.Clear();
        services.Battlefields.GetBattlefieldMembers(bfID, battlefieldMembers);
        // The ids join those from earlier calls, and NPCTargets raises the priority of a target
        // whose id is among them.
        foreach (var member in battlefieldMembers)
            npc.BattlefieldMembers.Add(member.MemberID);
    }

    public void GetAlivePolicemansPositions(List<IDPosition> positions)
    {
        positions.Clear();
        foreach (var npc in roster.All)
        {
            if (npc is { Status.IsDead: false, Info.Fraction: FractionType.Police })
                positions.Add(new IDPosition(npc.ID, npc.Position));
        }
    }

    public bool MakePolicemanActive(int id) => false;

    /// <summary>
    /// The dead count here too, though GetAlivePolicemansPositions leaves them out.
    /// </summary>
    public bool IsIDPoliceman(int id) => roster.Find(id) is { Info.Fraction: FractionType.Police };

    protected override void OnPhysicsStep() => roster.ProcessFixedUpdate();

    protected override void OnFrame() => roster.ProcessUpdate();

    protected override void OnLateFrame() => roster.ProcessLateUpdate();

    void ListLiving(Dictionary<int, INPCPresenter> presenters, bool includeHanging)
    {
        presenters.Clear();
        foreach (var npc in roster.All)
        {
            // A living ragdoll is in both lists; only somebody hanging from a balloon is missing
            // from the one for fights.
            if (!npc.Status.IsDead && (includeHanging || npc.CurrentState != NPCState.Aerostat))
                presenters.Add(npc.ID, npc.Presenter);
        }
    }
}
