namespace Updraft.Content.Characters.Posing;

/// <summary>A rotation in degrees. Pitch bows forwards, yaw turns to the right and roll tilts to the left.</summary>
public readonly record struct Turn(float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw, Roll);

    public Turn Mirrored() => new(Pitch, -Yaw, -Roll);

    public static Turn operator *(Turn turn, float share) => new(turn.Pitch * share, turn.Yaw * share, turn.Roll * share);
}
