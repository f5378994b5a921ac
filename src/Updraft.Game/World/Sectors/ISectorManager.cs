namespace Updraft.Game.World.Sectors;

/// <summary>
/// The square grid that the location is cut into, and the sectors around the player in which the world is alive.
/// </summary>
public interface ISectorManager : IBean, IEventController<SectorEvent, SectorEventParametrs>
{
    /// <summary>False outside the grid.</summary>
    bool IsInActiveSector(Vector3 position);

    /// <summary>Throws outside the grid, and gives -1 exactly on its far edges.</summary>
    int GetSector(Vector3 position);

    int GetSectorCount();

    /// <summary>Adds the sector's neighbours and then the sector itself, each unless the list already holds it.</summary>
    void GetAroundSectors(int centerSector, List<int> sectors);

    /// <summary>Replaces the content of the list.</summary>
    void GetAllActiveSectors(List<int> sectors);

    /// <summary>The position that the camera follows.</summary>
    Vector3 GetDynamicWorldCenter();

    /// <summary>In sectors, as the crow flies.</summary>
    float DistanceBetweenSectors(int first, int second);

    Vector3 GetSectorCenter(int sector);

    /// <summary>Keeps the sectors around the transform active too, until it is removed.</summary>
    void AddAdditionalTrackTransform(Transform transform);

    void RemoveAdditionalTrackTransform(Transform transform);
}
