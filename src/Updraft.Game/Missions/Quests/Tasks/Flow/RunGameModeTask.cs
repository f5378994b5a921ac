using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests.Tasks.Flow;

/// <summary>Switches to a game mode. It finishes first, so that as the last task it lets the quest be saved and paid.</summary>
public sealed class RunGameModeTask : AbstractTask
{
    [SelectiveString(nameof(GameModeName))]
    public required string ModeType { get; init; }

    protected override void SetUpTask()
    {
        FinishTask();
        References.GameModeManager.RunGameMode(ModeType);
    }
}
