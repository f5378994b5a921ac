using Updraft.Engine.Animation;
using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Models;

/// <summary>What the player and other people share in swapping models and being knocked down.</summary>
public static class ModelUtils
{
    /// <summary>The closing speed, in metres per second, above which a collision knocks a person down.</summary>
    const float MinCollisionForceForRagdoll = 10;

    const float DotResultForCollisionFromBack = 0.2f;
    const float CollisionFromBackMultipler = 2;
    const float MinMassForMultipler = 1000;

    /// <summary>Gives the target the place and pose of the source, preferring a pose that the source has just saved.</summary>
    public static void CopyModelTransforms(ModelHelper source, ModelHelper target)
    {
        target.Transform.Position = source.Transform.Position;
        target.Transform.Rotation = source.Transform.Rotation;
        target.Transform.LocalScale = source.Transform.LocalScale;

        var useCache = source.IsHaveActialCache();
        foreach (var (type, bone) in target.BodyBones)
        {
            if ((useCache ? source.GetCacheBoneInfo(type) : LivePose(source, type)) is not { } pose)
                continue;

            bone.LocalPosition = pose.LocalPosition;
            bone.LocalRotation = pose.LocalRotation;
            bone.LocalScale = pose.LocalScale;
        }
    }

    public static bool IsEnoughForceForRagdoll(Contact collision, Vector3 sourceForward, ForceCheckParametrs parameters) =>
        IsEnoughForceForRagdoll(collision, sourceForward, parameters, out _);

    /// <summary>
    /// Whether the collision knocks a person down. It counts for more from behind, and from a heavy moving body.
    /// </summary>
    public static bool IsEnoughForceForRagdoll(
        Contact collision, Vector3 sourceForward, ForceCheckParametrs parameters, out float relativeSpeed)
    {
        relativeSpeed = Vector3.Dot(collision.RelativeVelocity, collision.FirstPoint.Normal);

        if (Vector3.Dot(sourceForward, collision.RelativeVelocity.Normalized()) > DotResultForCollisionFromBack)
            relativeSpeed *= CollisionFromBackMultipler;

        // A heavy body counts for more when it was moving as it struck, like the relative velocity, before the blow slowed it:
        // somebody who stands firm stops a slow car almost dead within the step, and by how much is the solver's chance.
        if (collision.OtherBody is { Mass: >= MinMassForMultipler } heavy
            && SpeedAtTheBlow(heavy, collision) > parameters.MinVelocityMagForBigMassMultipler)
        {
            relativeSpeed *= parameters.BigMassForceMultipler;
        }

        return relativeSpeed > MinCollisionForceForRagdoll;
    }

    /// <summary>The other body's speed before the collision, in metres per second: the impulse on it is the receiver's, reversed.</summary>
    static float SpeedAtTheBlow(Body other, Contact collision) => (other.Velocity + collision.Impulse / other.Mass).Length();

    static CacheBoneInfo? LivePose(ModelHelper model, HumanBone type) =>
        model.GetBoneTransform(type) is { } bone
            ? new CacheBoneInfo(type, bone.LocalPosition, bone.LocalRotation, bone.LocalScale)
            : null;
}

/// <summary>How much more a heavy body counts in a collision, and from which speed in metres per second.</summary>
public readonly record struct ForceCheckParametrs(float BigMassForceMultipler, float MinVelocityMagForBigMassMultipler);
