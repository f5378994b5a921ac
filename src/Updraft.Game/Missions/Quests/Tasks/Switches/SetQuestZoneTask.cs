namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Confines the player to a circle round the task's place.</summary>
public sealed class SetQuestZoneTask : InstantTask
{
    public required float ZoneRadius { get; init; }

    protected override void Act() => References.Zone.SetQuestZone(Transform.Position, ZoneRadius);
}
