namespace Updraft.Game.Missions.Pointers;

/// <summary>One target that is being pointed at. The pointer service keeps it up to date and the HUD draws it.</summary>
/// <param name="id">The runtime id of its own mark on the map.</param>
/// <param name="targetID">The key under which the caller sets it.</param>
public sealed class TargetMarkContainer(string markName, int id, int targetID, Vector3 offset)
{
    public string MarkName { get; } = markName;
    public int ID { get; } = id;
    public int TargetID { get; } = targetID;

    /// <summary>Moves the pointer off the target, but not the mark on the map.</summary>
    public Vector3 Offset { get; } = offset;

    public Vector3 WorldPosition { get; set; }

    /// <summary>In pixels.</summary>
    public Vector3 ScreenPosition { get; set; }

    /// <summary>In whole metres.</summary>
    public int DistanceToPlayer { get; set; }

    public float LastUpdateTime { get; set; }
}
