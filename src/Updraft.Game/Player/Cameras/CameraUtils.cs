using Updraft.Game.Player.Water;

namespace Updraft.Game.Player.Cameras;

/// <summary>The arithmetic of directions that the camera modes share.</summary>
public static class CameraUtils
{
    /// <summary>Metres that the camera keeps from the water's surface, so that the picture is never cut in two by it.</summary>
    const float WaterOffset = 0.5f;

    public static Vector3 RotatedDir(Vector3 dir, float angleAlpha, float angleBeta, float angleTetta) =>
        Rotations.Euler(angleAlpha, angleBeta, angleTetta) * dir;

    /// <summary>A direction's heading and elevation, in radians.</summary>
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ)
    {
        rotX = MathF.Atan2(dir.X, dir.Z);
        rotZ = MathF.Atan2(dir.Y, dir.Flat().Length());
    }

    public static void ToCartesian(float rotX, float rotZ, out Vector3 dir) =>
        dir = new Vector3(MathF.Sin(rotX) * MathF.Cos(rotZ), MathF.Sin(rotZ), MathF.Cos(rotX) * MathF.Cos(rotZ));

    /// <summary>One whole step of look input, whatever the frame time.</summary>
    public static Quaternion CalculateCameraRotationByInput(
        Quaternion currentRotation, Vector2 input, RotationByInputParams parameters)
    {
        ToSpherical(currentRotation * Vector3.Forward, out float yaw, out float elevation);
        yaw -= Shaped(input.X, parameters.XSpeed) * parameters.SpeedMult;
        elevation -= Shaped(input.Y, parameters.YSpeed) * parameters.SpeedMult;
        ToCartesian(yaw, -parameters.LimitPitch(-elevation), out var direction);
        return Rotations.Look(direction);
    }

    public static float Shaped(float input, Curve response) => Scalar.Sign(input) * response.Evaluate(MathF.Abs(input));

    public static Quaternion WithoutRoll(Quaternion rotation) => Rotations.Look(rotation * Vector3.Forward);

    /// <summary>An offset given as right, up and forward of a level camera.</summary>
    public static Vector3 LevelOffset(Vector3 offset, Vector3 right, Vector3 forward) =>
        offset.X * right + offset.Y * Vector3.Up + offset.Z * forward;

    /// <summary>The same along a camera's own axes, flattened: the forward part shrinks as the camera tilts.</summary>
    public static Vector3 LevelOffset(Vector3 offset, Quaternion rotation) =>
        LevelOffset(offset, (rotation * Vector3.Right).Flat(), (rotation * Vector3.Forward).Flat());

    /// <summary>Holds a posture on the same side of the water's surface as its target.</summary>
    public static CameraPosture ClearOfSurface(CameraPosture posture, Vector3 target, IWaterManager water)
    {
        bool isUnderwater = water.GetWaterInteractionType(target, out float surface) == WaterInteractionType.Underwater;
        float height = isUnderwater
            ? MathF.Min(posture.Position.Y, surface - WaterOffset)
            : MathF.Max(posture.Position.Y, surface + WaterOffset);
        return posture with { Position = posture.Position with { Y = height } };
    }
}
