using Updraft.Content.Quests.Scripting;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Quests.Tasks.Flow;
using Updraft.Game.Missions.Tutorial;

namespace Updraft.Content.Tutorial;

/// <summary>
/// One step of the tutorial, with its part of the quest. Its words are "Tutorial/<c>Name</c>", and its goal on the HUD is that
/// key with "/Goal".
/// </summary>
sealed record Lesson(string Name, string AgentKey, TutorialPointerType Pointer = TutorialPointerType.Default)
{
    /// <summary>What the quest arranges when the lesson begins.</summary>
    public Action<QuestScript>? SetUp { get; init; }

    /// <summary>What must be done in the world. Without it, using the control is enough.</summary>
    public Action<QuestScript>? Exercise { get; init; }

    /// <summary>Without one the HUD's line is hidden, which makes room for words that point at the map above it.</summary>
    public bool HasGoal { get; init; } = true;

    public TutorialScenarioElement Step => new(AgentKey, Pointer, $"Tutorial/{Name}") { WaitSidedRelease = Exercise is not null };

    public QuestScript AddTo(QuestScript quest)
    {
        quest.Do(() => new TutorialStepTask { AgentKey = AgentKey, GoalKey = HasGoal ? $"Tutorial/{Name}/Goal" : null });
        SetUp?.Invoke(quest);
        Exercise?.Invoke(quest);
        return Exercise is null ? quest : quest.Do(() => new TutorialManagerReleaseTask());
    }
}
