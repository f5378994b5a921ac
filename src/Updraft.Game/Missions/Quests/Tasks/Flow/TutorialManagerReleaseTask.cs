namespace Updraft.Game.Missions.Quests.Tasks.Flow;

/// <summary>Lets the tutorial step go on that is waiting for the quest.</summary>
public sealed class TutorialManagerReleaseTask : InstantTask
{
    protected override void Act() => References.TutorialManager.SideRelease();
}
