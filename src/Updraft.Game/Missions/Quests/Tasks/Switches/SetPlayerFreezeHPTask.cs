namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Holds the player's health where it is, or lets it change again.</summary>
public sealed class SetPlayerFreezeHPTask : InstantTask
{
    public required bool IsFreeze { get; init; }

    protected override void Act() => References.PlayerManager.FreezeHp(IsFreeze);
}
