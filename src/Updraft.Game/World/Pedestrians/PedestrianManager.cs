/*
 * Answers lookups from the crowd's member list, and turns a blow, kick, blast, aerostat or
 * knock-down aimed at a pedestrian into a transfer. Such a call goes through HandOver, which takes
 * the person out of the crowd, gives model and status to services.People and returns that manager,
 * so that the event can be passed on under the same ID. Entering a battlefield or being activated
 * as a policeman transfers without an event to pass on. PostResolved has to run before the rest,
 * as it creates the crowd they share; OnFrame adds the spawner once a location is loaded.
 */
using Updraft.Engine.Physics;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.DangerAreas;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Pedestrians;

/// <summary>
/// Runs the crowd once a location is loaded. Nothing ever happens to a pedestrian: whoever is touched is handed to the
/// <see cref="INPCManager"/>, and it happens to them there.
/// </summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class PedestrianManager : Component, IPedestrianManager, IPostResolved, IPolicemanHolder,
    IHitReceiverManager, IMeleeHitReceiverManager, IKickableManager, IExplodableManager, ICollisionEnterManager,
    IAerostatAttacherManager, IBattlefieldReact, IDynamicObjectHolder
{
    [Inject] readonly NPCServices services = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IRoadManager roadManager = null!;
    [Inject] readonly IDistrictManager districtManager = null!;
    [Inject] readonly IDangerAreaManager dangerAreaManager = null!;

    /// <summary>
    /// Scratch list that IDInBattlefield refills on each use; it holds nothing worth keeping
    /// between calls.
    /// </summary>
    readonly List<BattlefieldMemberInfo> battlefieldMembers = [];
    Crowd crowd = null!;
    /// <summary>
    /// Null until the first frame on which a location scene is loaded, then kept for good, since
    /// OnFrame creates it only while it is null.
    /// </summary>
    PedestrianSpawner? spawner;

    public required PedestrianSettings Settings { get; init; }

    public IReadOnlyList<PedestrianContainer> Pedestrians => crowd.Members;

    public void PostResolved() => crowd = new Crowd(services, roadManager, Settings);

    public int SpawnGuardNPCOnPoint(string npcName, Vector3 position, Quaternion rotation) =>
        crowd.Add(npcName, new Pose(position, rotation), isGuard: true).ID;

    /// <summary>
    /// Takes the person out of the crowd without destroying the model, which the caller then has to
    /// look after. For an ID outside the crowd both the result and the model are null.
    /// </summary>
    public NPCStatus? RemovePedestrianControl(int id, out SceneObject? npcModel)
    {
        var pedestrian = crowd.Find(id);
        npcModel = pedestrian is null ? null : crowd.GiveUp(pedestrian);
        return pedestrian?.Status;
    }

    public bool IsContainsID(int id) => crowd.Find(id) is not null;

    public Transform? GetTargetTransform(int id) => crowd.Find(id)?.Presenter.Transform;

    public void GetPresenters(Dictionary<int, INPCPresenter> presenters)
    {
        presenters.Clear();
        foreach (var pedestrian in crowd.Members)
            presenters.Add(pedestrian.ID, pedestrian.Presenter);
    }

    /// <summary>
    /// Appends without clearing, unlike GetPresenters, so targets that are already in the list stay
    /// there.
    /// </summary>
    public void FillNPCTargetsList(List<NPCTarget> targetsList)
    {
        foreach (var pedestrian in crowd.Members)
        {
            var (body, info) = (pedestrian.Presenter.Transform, pedestrian.Info);
            targetsList.Add(new NPCTarget(pedestrian.ID, body, info.NPCShootOffset, info.Fraction, NPCTargetState.Passive));
        }
    }

    /// <summary>
    /// Being in the crowd is enough, wherever the hit lands, because whoever is hurt has left it by
    /// then.
    /// </summary>
    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) => IsContainsID(targetID);

    /// <summary>
    /// The one who is struck is ownerID. The transfer comes first, so that People already knows the
    /// ID when the hit arrives; an ID outside the crowd makes the whole call do nothing.
    /// </summary>
    public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) =>
        HandOver(ownerID)?.Hit(ownerID, otherID, damage, damageType, hitPos, hitDir);

    public void HitMelee(int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType) =>
        HandOver(ownerID)?.HitMelee(ownerID, otherID, damage, hitPosition, hitDirection, damageType);

    public KickTargetType GetKickTargetType() => KickTargetType.NPC;

    public void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir) =>
        HandOver(id)?.Kick(id, damage, force, kickPos, kickDir);

    public void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode) =>
        HandOver(id)?.Explode(id, initiatorID, closestPoint, explosionDirection, damage, damageType, force, applyForceMode);

    public void AttachAerostat(int targetID, Vector3 worldAttachPoint) =>
        HandOver(targetID)?.AttachAerostat(targetID, worldAttachPoint);

    public void CollisionEnter(int ownerID, int otherID, Contact collision)
    {
        // A bump too weak to knock the person down ends here, and they walk on as a member of the
        // crowd.
        if (crowd.Find(ownerID) is not { } pedestrian
            || !NPCDamage.IsKnockedDown(collision, pedestrian.Presenter.Transform.Forward, out _))
        {
            return;
        }

        HandOver(ownerID)?.CollisionEnter(ownerID, otherID, collision);

        // A pedestrian has no body to give way, and has stopped the other like a wall.
        collision.OtherBody?.Velocity = collision.RelativeVelocity;
    }

    public void IDInBattlefield(int objID, int bfID, bool idIsMemberBf, Vector3 bfCenter, float bfRadius)
    {
        if (crowd.Find(objID) is not { } pedestrian)
            return;

        battlefieldMembers.Clear();
        services.Battlefields.GetBattlefieldMembers(bfID, battlefieldMembers);
        // Matches only a battlefield whose single member is the player's trespass. That member
        // together with any second one is a real fight, which pulls in a pedestrian of whatever
        // fraction; a mere trespass concerns only the fraction that holds the danger area.
        var isMereTrespass = battlefieldMembers is [{ SourceType: BfSourceType.PlayerInDangerArea }];
        if (!isMereTrespass || pedestrian.Info.Fraction == dangerAreaManager.GetActiveDangerAreaFraction())
            HandOver(objID);
    }

    public void ClearAreaFromObject(int idObject, Vector3 worldPos, float radius)
    {
        // Guards keep their posts. A walker is removed outright instead of being handed over, so
        // nobody takes the model on.
        if (crowd.Find(idObject) is { IsGuard: false } walker)
            crowd.Remove(walker);
    }

    public void GetAlivePolicemansPositions(List<IDPosition> positions)
    {
        positions.Clear();
        foreach (var pedestrian in crowd.Members)
        {
            if (pedestrian.Info.Fraction == FractionType.Police)
                positions.Add(new IDPosition(pedestrian.ID, pedestrian.Position));
        }
    }

    /// <summary>
    /// The fraction is tested before the transfer, so that asking about a civilian's ID returns
    /// false and leaves them in the crowd.
    /// </summary>
    public bool MakePolicemanActive(int id) => IsIDPoliceman(id) && HandOver(id) is not null;

    public bool IsIDPoliceman(int id) => crowd.Find(id) is { Info.Fraction: FractionType.Police };

    protected override void OnFrame()
    {
        if (spawner is null && loadSceneManager.IsAnyLocationSceneLoaded())
            spawner = new PedestrianSpawner(services, roadManager, districtManager, Settings, crowd);
        // Newcomers and removals are settled before the crowd walks. Walking does not wait for the
        // spawner, since guards can be added through SpawnGuardNPCOnPoint.
        spawner?.ProcessUpdate();
        crowd.Walk();
    }

    /// <summary>Returns the person's new manager, or none when they were no pedestrian.</summary>
    INPCManager? HandOver(int id)
    {
        // A status comes back only when the person was found, and in that case the model was given
        // up too, which is why it is taken as non-null below.
        if (RemovePedestrianControl(id, out var model) is not { } status)
            return null;

        services.People.TakeControllAboveNPC(model!, status);
        return services.People;
    }
}
