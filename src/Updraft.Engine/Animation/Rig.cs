namespace Updraft.Engine.Animation;

/// <summary>
/// The bones of one person's model. The animator on or above the model finds it, whenever the model is attached.
/// </summary>
public sealed class Rig : Component
{
    Rig(Skeleton skeleton, Transform[] bones)
    {
        Skeleton = skeleton;
        Bones = bones;
    }

    public Skeleton Skeleton { get; }

    /// <summary>In the order of <see cref="HumanBone"/>, as skinned meshes want them.</summary>
    public Transform[] Bones { get; }

    public Transform this[HumanBone bone] => Bones[(int)bone];

    /// <summary>The pose that the last animator left for the next to fade from.</summary>
    internal BodyPose? PassedOnPose { get; set; }

    /// <summary>Grows a skeleton at rest under a model's root.</summary>
    public static Rig AddTo(SceneObject model, Skeleton skeleton)
    {
        var bones = new Transform[HumanBones.Count];
        foreach (var bone in HumanBones.All)
        {
            var parent = bone.Parent() is { } above ? bones[(int)above].Object : model;
            bones[(int)bone] = parent.AddChild(bone.ToString(), skeleton.Offset(bone)).Transform;
        }

        return model.Add(new Rig(skeleton, bones));
    }

    public void Assume(BodyPose pose)
    {
        Bones[0].SetLocalPose(pose.HipsPosition, pose[HumanBone.Hips]);
        for (var bone = HumanBone.Spine; (int)bone < Bones.Length; bone++)
            this[bone].SetLocalPose(Skeleton.Offset(bone), pose[bone]);
    }
}
