namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Takes the lent weapon back.</summary>
public sealed class RemoveQuestWeaponTask : InstantTask
{
    protected override void Act() => References.Staging.UnequipQuestWeapon();
}
