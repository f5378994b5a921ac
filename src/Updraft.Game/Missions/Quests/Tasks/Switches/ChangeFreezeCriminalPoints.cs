namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Makes the police look the other way, or pay attention again.</summary>
public sealed class ChangeFreezeCriminalPoints : InstantTask
{
    public required bool IsFreeze { get; init; }

    protected override void Act() => References.Staging.ChangeFreezeCriminalPoints(IsFreeze);
}
