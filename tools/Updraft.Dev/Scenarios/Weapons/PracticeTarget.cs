using Updraft.Content.Characters;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.City.Plan;
using Updraft.Content.Scenes;
using Updraft.Dev.Scenarios.People;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Dev.Scenarios.Weapons;

/// <summary>A person who stands still and notes what hits them, so that one target lasts through every weapon.</summary>
sealed class PracticeTarget : Component,
    IHitReceiverManager, IMeleeHitReceiverManager, IExplodableManager, IAerostatAttacherManager, IMeleeTargetManager
{
    const int Id = int.MaxValue;

    Transform? body;

    public List<float> Wounds { get; } = [];
    public float BlastDamage { get; private set; }
    public int Balloons { get; private set; }
    /// <summary>The upper half of the head, which the fists of his guard, raised to the chin, never cover.</summary>
    public Vector3 Brow
    {
        get
        {
            var head = body!.Object.FindInChildren<SphereCollider>()!.Bounds;
            return head.Center + Vector3.Up * head.HalfSize.Y / 2;
        }
    }

    /// <summary>Adds one to the open world that is loaded next, ahead of its services so that melee finds nobody else.</summary>
    public static PracticeTarget JoinOpenWorld()
    {
        var target = new PracticeTarget();
        Stage.Register(MissionScenes.OpenWorld with
        {
            Build = scene =>
            {
                MissionScenes.OpenWorld.Build(scene);
                var services = scene.Roots.Select(root => root.Find<SceneContext>()).OfType<SceneContext>().Single();
                var holder = services.SingletonBeanPresetObjects[0].AddChild(nameof(PracticeTarget));
                holder.Transform.SiblingIndex = 0;
                holder.Add(target);
            },
        });
        return target;
    }

    /// <summary>Stands there, unhurt.</summary>
    public void StandAt(Place place)
    {
        body ??= CreateBody();
        body.Pose = new Pose(place.Position, place.Rotation);
        Wounds.Clear();
        (BlastDamage, Balloons) = (0, 0);
    }

    public bool IsContainsID(int id) => id == Id;

    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) => true;

    public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) =>
        Wounds.Add(damage);

    public void HitMelee(int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType)
    {
        // A blow of no damage only warns of the one to come.
        if (damage > 0)
            Wounds.Add(damage);
    }

    public void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode) => BlastDamage += damage;

    public void AttachAerostat(int targetID, Vector3 worldAttachPoint) => Balloons++;

    public void GetTargetsInRange(Vector3 position, float distance, List<MeleeTargetnfo> result)
    {
        result.Clear();
        if (GetDistanceToTarget(Id, position) <= distance)
            result.Add(new MeleeTargetnfo(Id));
    }

    public float GetDistanceToTarget(int targetId, Vector3 position) =>
        body is null ? float.PositiveInfinity : Vector3.Distance(body.Position, position);

    public Transform? GetTargetTransform(int id) => body;

    static Transform CreateBody()
    {
        var model = NpcModels.ById[NpcIds.DefaultNPC].Animated;
        var person = Studio.Present(model, NpcControllers.FightIdle, new Pose(default, Quaternion.Identity));
        return person.Object.Add(new Badge()).Transform;
    }

    sealed class Badge : Component, IWithID
    {
        public int ID => Id;
    }
}
