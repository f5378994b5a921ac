/*
 * Checks that a road point laid by hand keeps its pose and settings on the way into the graph and
 * back, while its links are dropped.
 */
using Updraft.Game.World.Roads;

namespace Updraft.Game.Tests.World.Roads;

public sealed class SceneRoadPointTests
{
    [Fact]
    public void APointLaidByHandGoesIntoTheGraphAndBackWithItsOwnListsAndNoLinks()
    {
        var laid = new SceneRoadPoint { Spawner = false, SpeedLimit = 6, ReachRadius = 2.5f, Parking = false, IsGuard = true, NPCsTypes = ["NPC/Guard"] };
        new SceneObject("Laid").Add(laid).Transform.Pose = new Pose(new Vector3(3, 0, 40), Rotations.Yaw(90));
        laid.LinkedPoint.Add(new SceneObject("Next").Add(new SceneRoadPoint()));

        laid.CreateRoadPoint(out var point);
        // Each list is added to after it has been handed on, so a list shared at either step would
        // bring an extra type into the copy.
        laid.NPCsTypes.Add("NPC/Cop");
        // The copy starts with a link, so its empty list at the end shows that the setup clears
        // old links.
        var copy = new SceneObject("Copy").Add(new SceneRoadPoint { LinkedPoint = [laid] });
        copy.SetupFromRoadPoint(point);
        point.NPCsTypes.Add("NPC/Thug");

        Assert.Empty(point.LinkedPointIndexes);
        Assert.Empty(copy.LinkedPoint);
        Assert.Equal(["NPC/Guard"], copy.NPCsTypes);
        Assert.Equal(
            (laid.Transform.Position, laid.Transform.Rotation, false, 6f, 2.5f, false, true),
            (copy.Transform.Position, copy.Transform.Rotation, copy.Spawner, copy.SpeedLimit, copy.ReachRadius, copy.Parking, copy.IsGuard));
    }
}
