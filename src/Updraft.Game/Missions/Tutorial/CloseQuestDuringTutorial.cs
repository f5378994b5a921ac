namespace Updraft.Game.Missions.Tutorial;

/// <summary>Keeps a quest's notice out of the tutorial: whoever shows its object, it hides again at once.</summary>
public sealed class CloseQuestDuringTutorial : Component
{
    protected override void OnEnable() => Object.SetActive(false);
}
