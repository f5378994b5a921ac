namespace Updraft.Engine.Animation;

/// <summary>
/// The proportions of a person. At rest no bone is turned: the figure stands on the origin facing +z, with its arms and
/// legs hanging straight down and its palms towards its thighs.
/// </summary>
public sealed class Skeleton
{
    /// <summary>
    /// Turns the hand bone's frame into the grip's, in which a held pistol points along +z with its sights towards +y.
    /// </summary>
    public static readonly Quaternion GripRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    readonly Vector3[] joints;
    readonly Vector3[] offsets;
    readonly Vector3 rightGrip;

    /// <param name="jointOf">Where each bone starts at rest, in the model's frame.</param>
    /// <param name="rightGrip">The middle of the closed right hand, from the wrist.</param>
    public Skeleton(Func<HumanBone, Vector3> jointOf, Vector3 rightGrip)
    {
        this.rightGrip = rightGrip;
        joints = [.. HumanBones.All.Select(jointOf)];
        offsets = [.. HumanBones.All.Select(bone => bone.Parent() is { } parent ? Joint(bone) - Joint(parent) : Joint(bone))];
        BindPoses = [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint))];
    }

    /// <summary>For meshes that are modelled round the resting figure.</summary>
    public Matrix4x4[] BindPoses { get; }

    /// <summary>Where the bone starts at rest, in the model's frame.</summary>
    public Vector3 Joint(HumanBone bone) => joints[(int)bone];

    /// <summary>Where the bone starts in its parent's frame.</summary>
    public Vector3 Offset(HumanBone bone) => offsets[(int)bone];

    /// <summary>Where a limb touches the world, in its hand's or foot's frame: the grip, or the sole under the ankle.</summary>
    public Vector3 Contact(Limb limb) =>
        limb.IsArm() ? rightGrip with { X = rightGrip.X * limb.Side() } : new Vector3(0, -Joint(limb.End()).Y, 0);
}
