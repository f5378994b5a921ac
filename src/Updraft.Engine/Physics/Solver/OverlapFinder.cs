using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>Finds the fixtures in a volume, oldest first. The list it returns is good until the next search.</summary>
sealed class OverlapFinder(DynamicTree tree, SceneSync sync)
{
    readonly BoxSearch search = new(tree);
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Fixture> found = [];

    public List<Fixture> Find(in QueryShape volume, QueryFilter filter)
    {
        sync.Flush();
        found.Clear();
        candidates.Clear();
        ShapeHelper.CalculateBoundingBox(volume, volume.Pose.Rotation, volume.Pose.Position, out var bounds);
        search.Fill(candidates, bounds);
        foreach (var candidate in candidates)
        {
            if (filter.Sees(Fixture.Of(candidate).Collider))
                AddIfOverlapping(volume, volume.Pose, (RigidBodyShape)candidate);
        }

        return Sorted();
    }

    /// <summary>Searches the tree for whatever can set off the trigger.</summary>
    public List<Fixture> FindVisitors(Fixture trigger, MeetingRules rules)
    {
        found.Clear();
        var pose = new Pose(trigger.Carrier.Rigid.Position, trigger.Carrier.Rigid.Orientation);
        foreach (var shape in trigger.Shapes)
        {
            candidates.Clear();
            search.Fill(candidates, shape.WorldBoundingBox);
            foreach (var candidate in candidates)
            {
                if (rules.CanSetOff(trigger, Fixture.Of(candidate)))
                    AddIfOverlapping(shape, pose, (RigidBodyShape)candidate);
            }
        }

        return Sorted();
    }

    /// <summary>Finds what can set off the trigger among a few fixtures, which is cheaper than searching the tree.</summary>
    public List<Fixture> FindVisitorsAmong(Fixture trigger, MeetingRules rules, List<Fixture> fixtures)
    {
        found.Clear();
        var pose = new Pose(trigger.Carrier.Rigid.Position, trigger.Carrier.Rigid.Orientation);
        foreach (var shape in trigger.Shapes)
        {
            foreach (var fixture in fixtures)
            {
                // Most of those who listen are sensors on layers that the trigger never meets.
                if (!rules.LayersMeet(trigger, fixture))
                    continue;

                foreach (var candidate in fixture.Shapes)
                {
                    if (!JBoundingBox.Disjoint(candidate.WorldBoundingBox, shape.WorldBoundingBox)
                        && rules.CanSetOff(trigger, fixture))
                        AddIfOverlapping(shape, pose, candidate);
                }
            }
        }

        return Sorted();
    }

    void AddIfOverlapping<T>(in T volume, Pose pose, RigidBodyShape shape)
        where T : ISupportMappable
    {
        var fixture = Fixture.Of(shape);
        var rigid = shape.RigidBody;
        if (!found.Contains(fixture)
            && NarrowPhase.Overlap(volume, shape, pose.Rotation, rigid.Orientation, pose.Position, rigid.Position))
            found.Add(fixture);
    }

    List<Fixture> Sorted()
    {
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return found;
    }
}
