namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Lets the player go anywhere again.</summary>
public sealed class RemoveQuestZoneTask : InstantTask
{
    protected override void Act() => References.Zone.RemoveQuestZone();
}
