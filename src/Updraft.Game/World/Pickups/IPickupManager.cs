using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pickups;

/// <summary>Keeps the things that lie in the street, and gives them to the player who walks over them.</summary>
public interface IPickupManager : IBean, ICheckID
{
    /// <summary>Places one of <see cref="PickupIds"/> that can be taken once, and returns its id.</summary>
    int CreatePickupNonConsumable(
        string pickupName, int amount, Vector3 pos, Quaternion rot, bool destroyIfOutVisibleRange,
        Action<PickupInfo>? pickupCallback = null);

    /// <summary>Places one that comes back so many seconds after it was taken.</summary>
    int CreatePickupConsumable(
        string pickupName, int amount, Vector3 pos, Quaternion rot, float respawnTime, bool destroyIfOutVisibleRange,
        Action<PickupInfo>? pickupCallback = null);

    bool RemovePickup(int id);
}
