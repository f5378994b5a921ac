namespace Updraft.Game.World.Balloons;

/// <summary>A balloon in the air, the body that it carries, and whoever manages that body now.</summary>
sealed class AerostatStatus(Ballon ballon, int attahcedObjectId, IAerostatMover mover)
{
    public Ballon Ballon => ballon;
    public int AttahcedObjectId => attahcedObjectId;
    public IAerostatMover Mover { get; set; } = mover;

    /// <summary>Where the balloon is tied on. It is asked for each time, since a car changes bodies with its owner.</summary>
    public Vector3? FindKnot()
    {
        Mover.GetAttachPoint(attahcedObjectId, out var load, out var localPoint);
        return load?.PointToWorld(localPoint);
    }
}
