namespace Updraft.Engine.Animation;

/// <summary>One moment of a body: where the hips are, and how each bone is turned against its parent.</summary>
public sealed class BodyPose
{
    readonly Quaternion[] rotations = new Quaternion[HumanBones.Count];

    public BodyPose() => Array.Fill(rotations, Quaternion.Identity);

    public Vector3 HipsPosition { get; set; }

    public ref Quaternion this[HumanBone bone] => ref rotations[(int)bone];

    /// <summary>Where a bone ends up in the model's frame.</summary>
    public Pose Locate(HumanBone bone, Skeleton skeleton)
    {
        if (bone.Parent() is not { } parentBone)
            return new Pose(HipsPosition, this[bone]);

        var parent = Locate(parentBone, skeleton);
        return new Pose(parent.PointToWorld(skeleton.Offset(bone)), parent.Rotation * this[bone]);
    }

    public void CopyFrom(BodyPose other)
    {
        HipsPosition = other.HipsPosition;
        other.rotations.CopyTo(rotations, 0);
    }

    /// <summary>Starts a weighted sum of poses: <see cref="Add"/> each of them, then <see cref="EndSum"/>.</summary>
    public void BeginSum()
    {
        HipsPosition = Vector3.Zero;
        Array.Clear(rotations);
    }

    public void Add(BodyPose other, float weight)
    {
        HipsPosition += other.HipsPosition * weight;
        for (var i = 0; i < rotations.Length; i++)
            rotations[i] = AddOnSameSide(rotations[i], other.rotations[i], weight);
    }

    /// <summary>Adds a pose with left and right exchanged.</summary>
    public void AddMirrored(BodyPose other, float weight)
    {
        HipsPosition += other.HipsPosition with { X = -other.HipsPosition.X } * weight;
        for (var bone = HumanBone.Hips; (int)bone < HumanBones.Count; bone++)
        {
            var turn = other[bone.Opposite()];
            this[bone] = AddOnSameSide(this[bone], new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W), weight);
        }
    }

    public void EndSum(float totalWeight)
    {
        HipsPosition /= totalWeight;
        for (var i = 0; i < rotations.Length; i++)
            rotations[i] = Quaternion.Normalize(rotations[i]);
    }

    /// <summary>Moves the masked bones part of the way to another pose.</summary>
    public void BlendTowards(BodyPose other, float weight, BoneMask mask)
    {
        var movesHips = mask.Contains(HumanBone.Hips);
        if (movesHips)
            HipsPosition = Vectors.Lerp(HipsPosition, other.HipsPosition, weight);

        for (var bone = HumanBone.Hips; (int)bone < HumanBones.Count; bone++)
        {
            if (!mask.Contains(bone))
                continue;

            // A trunk laid over other legs faces where it was posed to face, however those legs swing the hips.
            var target = bone == HumanBone.Spine && !movesHips
                ? Quaternion.Conjugate(this[HumanBone.Hips]) * other[HumanBone.Hips] * other[bone]
                : other[bone];
            this[bone] = Rotations.Lerp(this[bone], target, weight);
        }
    }

    // A quaternion and its negative are the same turn, and would cancel in a sum.
    static Quaternion AddOnSameSide(Quaternion sum, Quaternion turn, float weight) =>
        sum + turn * (Quaternion.Dot(sum, turn) < 0 ? -weight : weight);
}
