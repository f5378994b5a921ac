namespace Updraft.Game.Missions.Tutorial;

/// <summary>Holds the panel that ends the tutorial.</summary>
public sealed class TutorialCompletePanelMan : Component
{
    static TutorialCompletePanelMan? instance;

    /// <summary>That of the tutorial's scene, while it is loaded.</summary>
    public static TutorialCompletePanelMan? Instance => instance.IsAlive() ? instance : null;

    public required SceneObject TutCompletePanel { get; init; }

    protected override void OnWake() => instance = this;
}
