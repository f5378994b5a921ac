using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Explosions;

/// <summary>
/// Makes room for something that a quest is about to place, by asking the manager of each body there to take it away.
/// </summary>
public sealed class AreaCleaner(IUniversalDialer universalDialer, LayerMask checkLayerMask)
{
    readonly Collider[] overlaps = new Collider[50];

    public void Clear(Vector3 worldPos, float radius)
    {
        var count = Overlap.Sphere(worldPos, radius, checkLayerMask, overlaps, Triggers.Ignore);

        // All ids are read first, since clearing one body may send others back to their pools.
        var ids = overlaps.Take(count).Select(RuntimeIds.Of).Where(id => id != RuntimeIds.None).Distinct().ToList();
        foreach (var id in ids)
            universalDialer.Dial<IDynamicObjectHolder>(id).ClearAreaFromObject(id, worldPos, radius);
    }
}
