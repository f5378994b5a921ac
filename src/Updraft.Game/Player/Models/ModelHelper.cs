using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Player.Models;

/// <summary>The parts of a person's model that code needs, found once and kept on its root.</summary>
public class ModelHelper : Component
{
    /// <summary>The seconds for which a saved pose is preferred to the bones' own.</summary>
    const float CacheLifeTime = 0.1f;

    readonly List<CacheBoneInfo> bonesCache = new(HumanBones.Count);
    float cacheSaveTime = float.MinValue;

    public BodyBone[] BodyBones { get; private set; } = [];
    public Body[] Rigidbodies { get; private set; } = [];
    public Collider[] Colliders { get; private set; } = [];
    public Hittable[] Hittables { get; private set; } = [];
    public CollisionEnterRouter[] CollisionEnterRouters { get; private set; } = [];

    /// <summary>Where a held weapon goes.</summary>
    public Transform? WeaponPlaceholder { get; private set; }

    /// <summary>Gathers the parts below the model, inactive ones included. A model's recipe calls it last.</summary>
    public void InitLinks()
    {
        var rig = Object.FindInChildren<Rig>(includeInactive: true)
            ?? throw new InvalidOperationException($"The model '{Object.Name}' has no skeleton.");

        BodyBones = [.. Enum.GetValues<HumanBone>().Select(bone => new BodyBone(bone, rig[bone]))];
        Rigidbodies = [.. Object.FindAllInChildren<Body>(includeInactive: true)];
        Colliders = [.. Object.FindAllInChildren<Collider>(includeInactive: true)];
        Hittables = [.. Object.FindAllInChildren<Hittable>(includeInactive: true)];
        CollisionEnterRouters = [.. Object.FindAllInChildren<CollisionEnterRouter>(includeInactive: true)];
        WeaponPlaceholder = Object.FindInChildren<WeaponPlaceholderPseudoTag>(includeInactive: true)?.Transform;
    }

    /// <summary>Sends the contacts of all the model's colliders to the presenter that carries it, or to nobody.</summary>
    public void RouteCollisionsTo(ICollisionEnter? receiver)
    {
        foreach (var router in CollisionEnterRouters)
            router.CollisionEnterReciever = receiver;
    }

    public Transform? GetBoneTransform(HumanBone boneType)
    {
        foreach (var bone in BodyBones)
        {
            if (bone.BoneType == boneType)
                return bone.Transform;
        }

        return null;
    }

    /// <summary>
    /// Notes the pose before the model leaves its animator, so that a ragdoll made moments later starts from it.
    /// </summary>
    public void SaveBonesCache()
    {
        bonesCache.Clear();
        foreach (var (type, bone) in BodyBones)
            bonesCache.Add(new CacheBoneInfo(type, bone.LocalPosition, bone.LocalRotation, bone.LocalScale));

        cacheSaveTime = Clock.Now;
    }

    public bool IsHaveActialCache() => Clock.Now - cacheSaveTime <= CacheLifeTime;

    /// <summary>The saved pose of a bone, or null when none was saved.</summary>
    public CacheBoneInfo? GetCacheBoneInfo(HumanBone boneType)
    {
        foreach (var info in bonesCache)
        {
            if (info.BoneType == boneType)
                return info;
        }

        return null;
    }
}

/// <summary>One bone of a model.</summary>
public readonly record struct BodyBone(HumanBone BoneType, Transform Transform);

/// <summary>The saved local pose of one bone.</summary>
public readonly record struct CacheBoneInfo(
    HumanBone BoneType, Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale);
