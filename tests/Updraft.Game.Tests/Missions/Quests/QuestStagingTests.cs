namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestStagingTests : IDisposable
{
    readonly QuestRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A task that places the set piece runs again when the task after it fails, so a second set piece takes the place of the
    /// first rather than stopping the quest, and the world never holds two.
    /// </summary>
    [Fact]
    public void ASecondSetPieceReplacesTheFirst()
    {
        List<SceneObject> made = [];
        var template = new Template("Set piece", made.Add);
        int Standing() => made.Count(piece => piece.IsActive);

        rig.World.Staging.SpawnCustomTemplate(template, default);
        rig.World.Staging.SpawnCustomTemplate(template, new Pose(Vector3.Right * 5, Quaternion.Identity));
        Assert.Equal(1, Standing());
        Assert.Equal(Vector3.Right * 5, made.Single(piece => piece.IsActive).Transform.Position);

        rig.World.Staging.RemoveSpawnedCustomTemplate();
        Assert.Equal(0, Standing());
    }
}
