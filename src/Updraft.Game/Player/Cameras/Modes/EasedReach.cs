namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>
/// The part of its way out, from 0 to 1, that the camera takes. It gives way at once to a wall, so that no wall ever gets between
/// the camera and its target, and once the wall is gone it glides back out, starting and stopping gently.
/// </summary>
sealed class EasedReach
{
    /// <summary>Seconds in which the camera covers most of the way back out.</summary>
    const float RecoveryTime = 0.45f;

    float part = 1;
    float speed;

    /// <summary>Takes one frame's step toward the room there is now.</summary>
    public float Follow(float room)
    {
        if (room <= part)
            (part, speed) = (room, 0);
        else
            part = MathF.Min(Smoothing.Follow(part, room, ref speed, RecoveryTime, Clock.Delta), room);

        return part;
    }

    /// <summary>Forgets the walls, for a camera that is placed afresh.</summary>
    public void Reset() => (part, speed) = (1, 0);
}
