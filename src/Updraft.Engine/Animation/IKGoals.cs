namespace Updraft.Engine.Animation;

/// <summary>
/// What the hands, feet and eyes should go for in one IK pass, in world space. Goals last for that pass only.
/// </summary>
public sealed class IKGoals
{
    /// <summary>Degrees that the gaze can stray from straight ahead.</summary>
    const float MaxLookYaw = 85, MaxLookPitch = 70;

    readonly Goal[] goals = new Goal[Limbs.Count];
    Vector3 lookTarget;
    float lookWeight;
    float lookBodyWeight;

    /// <summary>
    /// Puts a hand's grip, or the sole under an ankle, on a point. Unturned, a hand holds a pistol that points along +z,
    /// and a foot stands flat with its toes towards +z.
    /// </summary>
    public void Reach(Limb limb, Vector3 position, Quaternion rotation, float positionWeight, float rotationWeight)
    {
        ref var goal = ref goals[(int)limb];
        goal.Target = new Pose(position, rotation);
        goal.PositionWeight = Scalar.Clamp(positionWeight, 0, 1);
        goal.RotationWeight = Scalar.Clamp(rotationWeight, 0, 1);
    }

    public void Reach(Limb limb, Vector3 position, Quaternion rotation, float weight) =>
        Reach(limb, position, rotation, weight, weight);

    /// <summary>Turns a limb's elbow or knee towards a point.</summary>
    public void Hint(Limb limb, Vector3 position, float weight)
    {
        ref var goal = ref goals[(int)limb];
        goal.Hint = position;
        goal.HintWeight = Scalar.Clamp(weight, 0, 1);
    }

    /// <summary>Turns the head to a point. The body weight is the share of that turn which the trunk makes.</summary>
    public void LookAt(Vector3 position, float weight, float bodyWeight = 0)
    {
        lookTarget = position;
        lookWeight = Scalar.Clamp(weight, 0, 1);
        lookBodyWeight = Scalar.Clamp(bodyWeight, 0, 1);
    }

    /// <summary>Bends a pose to the goals, and forgets them.</summary>
    internal void Apply(BodyPose pose, Skeleton skeleton, Transform model)
    {
        // The trunk goes first, because it carries the shoulders.
        if (lookWeight > 0)
            ApplyLook(pose, skeleton, model.PointToLocal(lookTarget));

        for (var limb = Limb.LeftArm; (int)limb < Limbs.Count; limb++)
        {
            ref var goal = ref goals[(int)limb];
            if (goal.PositionWeight + goal.RotationWeight + goal.HintWeight > 0)
                ApplyGoal(pose, skeleton, limb, goal, model);
        }

        lookWeight = 0;
        Array.Clear(goals);
    }

    static void ApplyGoal(BodyPose pose, Skeleton skeleton, Limb limb, in Goal goal, Transform model)
    {
        var end = pose.Locate(limb.End(), skeleton);
        var rotation = end.Rotation;
        if (goal.RotationWeight > 0)
        {
            var wanted = Quaternion.Conjugate(model.Rotation) * goal.Target.Rotation;
            if (limb.IsArm())
                wanted *= Quaternion.Conjugate(Skeleton.GripRotation);

            rotation = Rotations.Slerp(rotation, wanted, goal.RotationWeight);
        }

        var contact = skeleton.Contact(limb);
        var touch = Vectors.Lerp(end.PointToWorld(contact), model.PointToLocal(goal.Target.Position), goal.PositionWeight);
        var position = touch - Vector3.Transform(contact, rotation);

        var middle = (pose.Locate(limb.Upper(), skeleton).Position + position) / 2;
        var hinted = (model.PointToLocal(goal.Hint) - middle).Normalized();
        var bend = Vectors.Lerp(LimbSolver.BendDirection(pose, skeleton, limb), hinted, goal.HintWeight);
        LimbSolver.Reach(pose, skeleton, limb, new Pose(position, rotation), bend);
    }

    void ApplyLook(BodyPose pose, Skeleton skeleton, Vector3 target)
    {
        var head = pose.Locate(HumanBone.Head, skeleton);
        var gaze = target - head.Position;
        var yaw = Scalar.Clamp(float.RadiansToDegrees(MathF.Atan2(gaze.X, gaze.Z)), -MaxLookYaw, MaxLookYaw);
        var pitch = float.RadiansToDegrees(MathF.Atan2(-gaze.Y, gaze.OnPlan().Length()));
        var look = Rotations.Euler(Scalar.Clamp(pitch, -MaxLookPitch, MaxLookPitch), yaw, 0);

        var halfOfBodyTurn = Rotations.Slerp(Quaternion.Identity, look, lookWeight * lookBodyWeight / 2);
        Turn(pose, skeleton, HumanBone.Spine, halfOfBodyTurn);
        Turn(pose, skeleton, HumanBone.Chest, halfOfBodyTurn);

        var neck = pose.Locate(HumanBone.Neck, skeleton).Rotation;
        pose[HumanBone.Head] = Quaternion.Conjugate(neck) * Rotations.Slerp(head.Rotation, look, lookWeight);
    }

    /// <summary>Turns a bone about the model's axes.</summary>
    static void Turn(BodyPose pose, Skeleton skeleton, HumanBone bone, Quaternion turn)
    {
        var current = pose.Locate(bone, skeleton).Rotation;
        pose[bone] *= Quaternion.Conjugate(current) * turn * current;
    }

    struct Goal
    {
        public Pose Target;
        public float PositionWeight;
        public float RotationWeight;
        public Vector3 Hint;
        public float HintWeight;
    }
}
