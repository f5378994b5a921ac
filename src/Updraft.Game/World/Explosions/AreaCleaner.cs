using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Explosions;

/// <summary>
/// Makes room for something that a quest is about to place, by asking the manager of each body there to take it away.
/// </summary>
public sealed class AreaCleaner(IUniversalDialer universalDialer, LayerMask checkLayerMask)
{
    readonly Collider[] overlaps = new Collider[50];
    readonly List<int> ids = [];

    public void Clear(Vector3 worldPos, float radius)
    {
        var count = Overlap.Sphere(worldPos, radius, checkLayerMask, overlaps, Triggers.Ignore);

        // All ids are read first, since clearing one body may send others back to their pools.
        ids.Clear();
        foreach (var collider in overlaps.AsSpan(0, count))
        {
            if (RuntimeIds.Of(collider) is var id and not RuntimeIds.None && !ids.Contains(id))
                ids.Add(id);
        }

        foreach (var id in ids)
            universalDialer.Dial<IDynamicObjectHolder>(id).ClearAreaFromObject(id, worldPos, radius);
    }
}
