namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The pitch and yaw, in radians, of a camera that the player turns.</summary>
struct LookAngles
{
    const float InputThreshold = 0.0001f;

    float rotX;
    float rotY;

    public static bool IsInput(Vector2 input) => MathF.Abs(input.X) > InputThreshold || MathF.Abs(input.Y) > InputThreshold;

    public static LookAngles Of(Quaternion rotation)
    {
        CameraUtils.ToSpherical(rotation * Vector3.Forward, out float heading, out float elevation);
        return new LookAngles { rotX = -elevation, rotY = heading };
    }

    /// <summary>Applies one frame of input, and gives the rotation that results.</summary>
    public Quaternion Turn(Vector2 input, RotationByInputParams parameters, bool useRawInput)
    {
        if (!useRawInput)
            input = new Vector2(CameraUtils.Shaped(input.X, parameters.YSpeed), CameraUtils.Shaped(input.Y, parameters.XSpeed));

        var turn = input * Clock.Delta * parameters.SpeedMult;
        rotX = OrZero(parameters.LimitPitch(rotX + turn.Y));
        rotY = OrZero((rotY - turn.X) % MathF.Tau);
        return Rotations.Euler(rotX * Scalar.RadiansToDegrees, rotY * Scalar.RadiansToDegrees, 0);
    }

    static float OrZero(float angle) => float.IsNaN(angle) ? 0 : angle;
}
