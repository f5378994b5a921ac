using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Posing;

/// <summary>An arm in a key pose: bent by angles against the chest, or reaching for a point in the model's frame.</summary>
public abstract record Arm
{
    const float FistDegrees = 88;

    /// <summary>-0.3 is a flat hand, 0 a relaxed one and 1 a fist.</summary>
    public float Curl { get; init; }

    public Arm Fist => this with { Curl = 1 };

    public Arm Flat => this with { Curl = -0.3f };

    /// <summary>Degrees: swung forwards, spread from the body, bent at the elbow, and the forearm twisted inwards.</summary>
    public static Arm Bent(float swing, float spread, float elbow, float twist = 0) => new Angles(swing, spread, elbow, twist);

    /// <summary>The wrist on a point, with the hand in line with the forearm.</summary>
    /// <param name="flare">0 keeps the elbow down, 1 lifts it out to the side.</param>
    public static Arm At(float x, float y, float z, float flare = 0.3f) => new Reach(new Vector3(x, y, z), null, flare);

    /// <summary>The hand closed round a point. Unturned, it holds a pistol that points straight ahead.</summary>
    public static Arm Gripping(Vector3 point, Turn turn, float flare = 0.3f) => new Reach(point, turn, flare).Fist;

    /// <summary>The palm flat on the ground, at a spot to the right of the body.</summary>
    public static Arm Pressing(float x, float z) => new Reach(new Vector3(x, 0, z), new Turn(0, 25, 90), 0.4f).Flat;

    public virtual Arm Mirrored() => this;

    internal void Apply(BodyPose pose, Limb limb)
    {
        Bend(pose, limb);
        pose[limb.Tip()] = Rotations.Euler(0, 0, -limb.Side() * Curl * FistDegrees);
    }

    protected abstract void Bend(BodyPose pose, Limb limb);

    sealed record Angles(float Swing, float Spread, float Elbow, float Twist) : Arm
    {
        protected override void Bend(BodyPose pose, Limb limb)
        {
            var side = limb.Side();
            pose[limb.Upper()] = Rotations.Euler(-Swing, 0, side * Spread) * Rotations.Euler(0, -side * Twist, 0);
            pose[limb.Lower()] = Rotations.Euler(-Elbow, 0, 0);
        }
    }

    sealed record Reach(Vector3 Point, Turn? Grip, float Flare) : Arm
    {
        public override Arm Mirrored() => this with { Point = Point with { X = -Point.X }, Grip = Grip?.Mirrored() };

        protected override void Bend(BodyPose pose, Limb limb)
        {
            var skeleton = Anatomy.Skeleton;
            var chest = pose.Locate(HumanBone.Chest, skeleton).Rotation;
            var elbow = Vector3.Transform(new Vector3(limb.Side() * Flare, Flare - 1, -0.35f), chest);
            var hand = (Grip ?? default).Rotation * Quaternion.Conjugate(Skeleton.GripRotation);
            var wrist = Grip is null ? Point : Point - Vector3.Transform(skeleton.Contact(limb), hand);

            LimbSolver.Reach(pose, skeleton, limb, new Pose(wrist, hand), elbow);
            if (Grip is null)
                pose[limb.End()] = Quaternion.Identity;
        }
    }
}
