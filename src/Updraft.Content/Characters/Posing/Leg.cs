using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Posing;

/// <summary>A leg in a key pose: with its foot on a spot in the model's frame, or bent by angles against the pelvis.</summary>
public abstract record Leg
{
    /// <summary>The sole on a spot of the ground, or lifted above it.</summary>
    /// <param name="rock">Degrees: positive rises on the ball of the foot, negative tips back on the heel.</param>
    public static Leg At(float x, float z, float yaw = 0, float rock = 0, float lift = 0) =>
        new Step(new Vector3(x, lift, z), yaw, rock);

    /// <summary>Degrees: swung forwards, bent at the knee, spread from the other leg, and the toes pointed.</summary>
    public static Leg Bent(float swing, float knee, float spread = 4, float point = 20) => new Angles(swing, knee, spread, point);

    public virtual Leg Mirrored() => this;

    internal abstract void Apply(BodyPose pose, Limb limb);

    sealed record Angles(float Swing, float Knee, float Spread, float Point) : Leg
    {
        internal override void Apply(BodyPose pose, Limb limb)
        {
            pose[limb.Upper()] = Rotations.Euler(0, 0, limb.Side() * Spread) * Rotations.Euler(-Swing, 0, 0);
            pose[limb.Lower()] = Rotations.Euler(Knee, 0, 0);
            pose[limb.End()] = Rotations.Euler(Point, 0, 0);
        }
    }

    sealed record Step(Vector3 Sole, float Yaw, float Rock) : Leg
    {
        /// <summary>Metres above the ground at which the toes have straightened again.</summary>
        const float ToeClearance = 0.08f;

        public override Leg Mirrored() => new Step(Sole with { X = -Sole.X }, -Yaw, Rock);

        internal override void Apply(BodyPose pose, Limb limb)
        {
            var heading = Rotations.Euler(0, Yaw, 0);
            var foot = Rotations.Euler(Rock, Yaw, 0);
            var pivot = Vector3.UnitZ * (Rock > 0 ? Anatomy.Ball : Anatomy.Heel);
            var ankle = Sole + Vector3.Transform(pivot, heading) + Vector3.Transform(Vector3.UnitY * Anatomy.Ankle - pivot, foot);

            var hip = pose.Locate(limb.Upper(), Anatomy.Skeleton).Position;
            var knee = Vector3.Cross(ankle - hip, Vector3.Transform(Vector3.UnitX, heading));
            LimbSolver.Reach(pose, Anatomy.Skeleton, limb, new Pose(ankle, foot), knee);

            var pressure = Scalar.Clamp(1 - Sole.Y / ToeClearance, 0, 1);
            pose[limb.Tip()] = Rotations.Euler(-MathF.Max(Rock, 0) * pressure, 0, 0);
        }
    }
}
