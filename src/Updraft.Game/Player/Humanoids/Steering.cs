namespace Updraft.Game.Player.Humanoids;

/// <summary>How a person, walking or swimming, turns a stick into a way to go and comes round to it.</summary>
static class Steering
{
    // Degrees per second for each radian still to turn, standing and at full speed.
    const float MinExtraTurnSpeed = 180;
    const float MaxExtraTurnSpeed = 360;

    public static Vector3 Move(Vector3 heading, float forwardInput, float sideInput) =>
        heading * forwardInput + Vector3.Cross(heading, Vector3.Down) * sideInput;

    /// <summary>The same on the level, however far up or down the person looks.</summary>
    public static Vector3 LevelMove(Vector3 look, float forwardInput, float sideInput) =>
        Move(look.Flat().Normalized(), forwardInput, sideInput);

    /// <summary>One tick of turning about the vertical, quickly at first and then ever more gently.</summary>
    public static void SwingTowards(Transform person, Vector3 move)
    {
        var local = person.DirectionToLocal(move);
        Turn(person, local, Scalar.Lerp(MinExtraTurnSpeed, MaxExtraTurnSpeed, local.Z) * Clock.Delta);
    }

    public static void Face(Transform person, Vector3 direction) =>
        Turn(person, person.DirectionToLocal(direction), Scalar.RadiansToDegrees);

    static void Turn(Transform person, Vector3 local, float degreesPerRadian)
    {
        // A zero vector can come out of the rotation with a negative zero in it, which would read as a half turn.
        if (local != Vector3.Zero)
            person.Turn(0, MathF.Atan2(local.X, local.Z) * degreesPerRadian, 0);
    }
}
