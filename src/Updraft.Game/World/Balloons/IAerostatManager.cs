using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Balloons;

/// <summary>Keeps every balloon, lets shots burst them, and runs the rope by which the player tows what they carry.</summary>
public interface IAerostatManager : IHitReceiverManager
{
    /// <summary>Gives a body a balloon. One that has a balloon already keeps it, under the new mover.</summary>
    Ballon RegisterAerostat(int attachedToId, IAerostatMover mover);

    /// <summary>Bursts a balloon that its mover has let go of.</summary>
    void RemoveBallon(Ballon? ballon);

    /// <summary>Tells the body's mover to let go of its balloon.</summary>
    void ForceBlow(int attachedObjectId);
}
