using Updraft.Engine.Hosting;
using Updraft.Game.App.GameModes;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>Holds the panel that ends the tutorial, and starts what comes after.</summary>
public sealed class TutorialCompletePanelMan : Component, IBean
{
    static TutorialCompletePanelMan? instance;

    // An instance left from a game that has ended would keep that whole game in memory.
    static TutorialCompletePanelMan() => RunScope.OnEveryEnd(() => instance = null);

    [Inject] readonly IGameModeManager gameModeManager = null!;

    /// <summary>That of the tutorial's scene, while it is loaded.</summary>
    public static TutorialCompletePanelMan? Instance => instance.IsAlive() ? instance : null;

    public required SceneObject TutCompletePanel { get; init; }

    /// <summary>One of <see cref="GameModeType"/>.</summary>
    public required string ModeType { get; init; }

    public void CompleteTut() => gameModeManager.RunGameMode(ModeType);

    protected override void OnWake() => instance = this;
}
