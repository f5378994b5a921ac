namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>
/// The part of its way out, from 0 to 1, that the camera takes. It gives way at once to a wall, so that no wall ever gets between
/// the camera and its target, and once the wall is gone it glides back out, starting and stopping gently. Something passing may
/// hide the target for a moment before the camera gives way to it, so that a tree's trunk or a car going by does not jolt the
/// view in and out.
/// </summary>
sealed class EasedReach
{
    /// <summary>Seconds in which the camera covers most of the way back out.</summary>
    const float RecoveryTime = 0.45f;

    float speed;
    float hiddenFor;

    public float Part { get; private set; } = 1;

    /// <summary>Takes one frame's step toward the room there is now.</summary>
    public float Follow(CameraRoom room)
    {
        hiddenFor = room.Passing is null ? 0 : hiddenFor + Clock.Delta;
        float open = room.Passing is { } passing && hiddenFor >= CameraRoom.PassingTime ? MathF.Min(room.Open, passing) : room.Open;
        if (open <= Part)
            (Part, speed) = (open, 0);
        else
            Part = MathF.Min(Smoothing.Follow(Part, open, ref speed, RecoveryTime, Clock.Delta), open);

        return Part;
    }

    /// <summary>Forgets the walls, for a camera that is placed afresh.</summary>
    public void Reset() => (Part, speed, hiddenFor) = (1, 0, 0);
}
