namespace Updraft.Engine.Animation;

/// <summary>Bends an arm or a leg so that its wrist or ankle lands on a point. Everything is in the model's frame.</summary>
public static class LimbSolver
{
    /// <summary>A limb never locks quite straight, or its hinge would snap as the target crosses the edge of its reach.</summary>
    const float LongestReach = 0.9995f;

    const float ShortestReach = 0.15f;

    /// <summary>The direction in which the elbow or the knee points in a pose.</summary>
    public static Vector3 BendDirection(BodyPose pose, Skeleton skeleton, Limb limb)
    {
        var upper = pose.Locate(limb.Upper(), skeleton).Rotation;
        var halfBent = Rotations.Lerp(upper, upper * pose[limb.Lower()], 0.5f);
        return Vector3.Transform(Vector3.UnitZ * Hinge(limb), halfBent);
    }

    /// <summary>
    /// Reaches for a wrist or ankle placement, or as near as the limb gets, with the hinge towards a direction.
    /// </summary>
    public static void Reach(BodyPose pose, Skeleton skeleton, Limb limb, Pose end, Vector3 bendDirection)
    {
        var parent = pose.Locate(limb.IsArm() ? HumanBone.Chest : HumanBone.Hips, skeleton);
        var toEnd = end.Position - parent.PointToWorld(skeleton.Offset(limb.Upper()));
        var upperLength = skeleton.Offset(limb.Lower()).Length();
        var lowerLength = skeleton.Offset(limb.End()).Length();
        var fullLength = upperLength + lowerLength;
        var distance = Scalar.Clamp(toEnd.Length(), fullLength * ShortestReach, fullLength * LongestReach);

        var lift = AngleBetween(upperLength, distance, lowerLength);
        var bend = MathF.PI - AngleBetween(upperLength, lowerLength, distance);
        var upper = Hanging(toEnd, bendDirection * Hinge(limb)) * Pitch(-lift * Hinge(limb));
        var lower = Pitch(bend * Hinge(limb));

        pose[limb.Upper()] = Quaternion.Conjugate(parent.Rotation) * upper;
        pose[limb.Lower()] = lower;
        pose[limb.End()] = Quaternion.Conjugate(upper * lower) * end.Rotation;
    }

    /// <summary>Knees point forwards and elbows backwards.</summary>
    static float Hinge(Limb limb) => limb.IsArm() ? -1 : 1;

    static Quaternion Pitch(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);

    /// <summary>A triangle's angle between sides a and b.</summary>
    static float AngleBetween(float a, float b, float opposite) =>
        MathF.Acos(Scalar.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));

    /// <summary>The turn that hangs a bone along a direction with its front as near to another as can be.</summary>
    static Quaternion Hanging(Vector3 direction, Vector3 front)
    {
        const float tiny = 1e-8f;
        var up = direction.LengthSquared() > tiny ? -direction.Normalized() : Vector3.UnitY;
        var right = Vector3.Cross(up, front);
        if (right.LengthSquared() < tiny)
            right = Vector3.Cross(up, MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY);

        right = right.Normalized();
        var forward = Vector3.Cross(right, up);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1));
    }
}
