namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Wipes the player's record with the police.</summary>
public sealed class ClearCriminalTask : InstantTask
{
    protected override void Act() => References.Staging.ResetCriminal();
}
