namespace Updraft.Game.Missions.Tutorial;

/// <summary>Hides one of the quest's objects whenever its own appears.</summary>
public sealed class HideQuestPoint : Component
{
    public required SceneObject QuestPoint { get; init; }

    protected override void OnEnable() => QuestPoint.SetActive(false);
}
