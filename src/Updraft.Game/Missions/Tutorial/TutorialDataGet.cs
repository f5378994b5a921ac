namespace Updraft.Game.Missions.Tutorial;

/// <summary>Holds some buttons back, and with them their keys, from the start of the scene until the tutorial comes to a step.</summary>
public sealed class TutorialDataGet : Component, IBean
{
    [Inject] readonly ITutorialManager tutorialManager = null!;

    public required IReadOnlyList<SceneObject> GamePlayButtons { get; init; }

    /// <summary>The agent whose step brings them back.</summary>
    public required string ReturnsAt { get; init; }

    public void GameplayButtons(bool isActive)
    {
        foreach (var button in GamePlayButtons)
            button.SetActive(isActive);
    }

    protected override void OnStart() => StartRoutine(HoldBack());

    IEnumerable<Wait> HoldBack()
    {
        yield return Wait.Frame;
        GameplayButtons(false);
        yield return Wait.Until(() => tutorialManager.HasReached(ReturnsAt));
        GameplayButtons(true);
    }
}
