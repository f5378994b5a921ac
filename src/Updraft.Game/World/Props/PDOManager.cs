/*
 * Indexes the location's props by ID and by home sector when a scene loads, and hides them until
 * their sector is active. Kicks, explosions, collisions and balloons go through TurnLoose, which
 * plays the effects once and gives the prop a body. SwitchOff is the way back: it drops the
 * balloon, hides the prop and returns it to its first pose. Balloons are kept in PropBalloons and
 * driven from the physics step.
 */
using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Props;

/// <summary>Shows the props of the active sectors, knocks them loose, and puts them back once the player has gone.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class PDOManager : Component, IPDOManager, IPostResolved
{
    /// <summary>The newton-seconds with which a shot pushes a loose prop.</summary>
    const float HitKickForce = 300;

    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ISectorManager sectorManager = null!;
    [Inject] readonly IRuntimeGeneratorID idGenerator = null!;
    [Inject] readonly IUniversalDialer universalDialer = null!;
    [Inject] readonly IAerostatManager aerostatManager = null!;
    [Inject] readonly IVFXManager vfxManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IGameplayTrackingManager trackingManager = null!;

    readonly Dictionary<int, List<PseudoDynamicObject>> objectsBySectors = [];
    readonly Dictionary<int, PseudoDynamicObject> objectsById = [];
    readonly SimpleDirectedVFXParameters effectRequest = new();
    PropBalloons balloons = null!;

    public void PostResolved()
    {
        balloons = new PropBalloons(aerostatManager);
        loadSceneManager.AddListener<LoadSceneEvent>(IndexProps, EventContextType.Global);
    }

    public bool IsContainsID(int id) => objectsById.ContainsKey(id);

    /// <summary>
    /// Pushes only a prop that is loose already. A shot at a fixed one finds no body and does
    /// nothing.
    /// </summary>
    public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) =>
        Find(ownerID)?.RigidbodyInstance?.ApplyForceAt(hitDir * HitKickForce, hitPos, ForceKind.Impulse);

    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) => false;

    public KickTargetType GetKickTargetType() => KickTargetType.PDO;

    /// <summary>
    /// An unknown ID gives no body, so the kick is dropped.
    /// </summary>
    public void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir) =>
        TurnLoose(id)?.ApplyForceAt(kickDir * force, kickPos, ForceKind.Impulse);

    public void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode) =>
        TurnLoose(id)?.ApplyForce(explosionDirection * force, applyForceMode);

    /// <summary>The fixed prop has stopped the other like a wall, so the crash is played again as between two free bodies.</summary>
    public void CollisionEnter(int ownerID, int otherID, Contact collision)
    {
        if (TurnLoose(ownerID) is not { } prop)
            return;

        // Counted before the other side is looked at, so running into something without a body
        // counts too.
        trackingManager.TrackEvent(TrackingId.PDOMoved);
        if (collision.OtherBody is not { } other)
            return;

        // Both results share this quotient. For a 100 kg prop, a 900 kg car and 10 m/s it is 0.01,
        // so the prop gets an impulse of 900 newton-seconds and the car is left with 8 m/s. A body
        // as heavy as the prop stops dead, and a lighter one is sent back.
        var shared = collision.RelativeVelocity / (prop.Mass + other.Mass);
        prop.ApplyForceAt(shared * other.Mass * prop.Mass, collision.AveragePosition, ForceKind.Impulse);
        other.Velocity = shared * (other.Mass - prop.Mass);
    }

    public void ClearAreaFromObject(int idObject, Vector3 worldPos, float radius)
    {
        // Hides the whole prop whatever the position and radius. It shows again when its sector is
        // next activated.
        if (Find(idObject) is { } prop)
            SwitchOff(prop);
    }

    public void AttachAerostat(int targetID, Vector3 worldAttachPoint)
    {
        // The prop must be loose first, because the balloon lifts a body and a fixed prop has
        // none.
        if (TurnLoose(targetID) is { } body)
            balloons.Attach(targetID, body, worldAttachPoint);
    }

    protected override void OnPhysicsStep() => balloons.Step();

    protected override void OnDestroy() => loadSceneManager.RemoveListener<LoadSceneEvent>(IndexProps, EventContextType.Global);

    void IndexProps(SceneEventParametrs _)
    {
        // A filled index means an earlier load did the work. Going on would register the props
        // twice and add a second pair of sector listeners. Without a helper nothing is subscribed,
        // so a later load can still do it.
        if (objectsById.Count > 0 || Stage.Find<PDOHelper>() is not { } helper)
            return;

        foreach (var (index, prop) in helper.PseudoDynObjects.Index())
        {
            if (prop.IsAlive())
                Register(prop);
            else
                Log.Warning($"null object in PDO list: #{index}");
        }

        sectorManager.AddListener<SectorActivateEvent>(change => Switch(change.ReadOnlySectors, on: true));
        sectorManager.AddListener<SectorDeactivateEvent>(change => Switch(change.ReadOnlySectors, on: false));
        var activeSectors = new List<int>();
        // Sectors that were active before the listeners were added raise no new event for them, so
        // their props, hidden by Register, must be shown here.
        sectorManager.GetAllActiveSectors(activeSectors);
        Switch(activeSectors, on: true);
    }

    void Register(PseudoDynamicObject prop)
    {
        // Settled once, from where the prop stands now. A prop that rolls into another sector is
        // still switched with this one.
        var sector = sectorManager.GetSector(prop.Transform.Position);
        objectsBySectors.TryAdd(sector, []);
        objectsBySectors[sector].Add(prop);
        prop.Setup(idGenerator.GetUniqueID(), universalDialer);
        // Only after Setup, which assigns the ID used as the key.
        objectsById[prop.ID] = prop;
        prop.SwitchOff();
    }

    void Switch(IReadOnlyList<int> sectors, bool on)
    {
        foreach (var sector in sectors)
        {
            if (!objectsBySectors.TryGetValue(sector, out var props))
                continue;

            foreach (var prop in props)
            {
                if (on)
                    prop.Object.SetActive(true);
                else
                    SwitchOff(prop);
            }
        }
    }

    void SwitchOff(PseudoDynamicObject prop)
    {
        // The balloon must go with the body, or Step would keep driving a lift whose body has been
        // destroyed.
        balloons.BlowBallon(prop.ID);
        prop.SwitchOff();
    }

    Body? TurnLoose(int id)
    {
        var prop = Find(id);
        // Must come before TurnDynamic, which creates the body that this test looks for. A prop
        // already loose stays silent and returns the body it has.
        if (prop is { RigidbodyInstance: null })
            PlayEffects(prop);
        return prop?.TurnDynamic();
    }

    void PlayEffects(PseudoDynamicObject prop)
    {
        foreach (var effect in prop.OnTurnDynamicEffects)
        {
            var place = prop.Transform.PointToWorld(effect.OnTurnDynamicVFXPlace);
            effectRequest.Set(effect.OnTurnDynamicVFXType, place, prop.Transform.Up);
            vfxManager.PlayEffect(effectRequest);
            soundManager.Play(effect.OnTurnDynamicSound, place);
        }
    }

    PseudoDynamicObject? Find(int id) => objectsById.GetValueOrDefault(id);
}
