namespace Updraft.Game.Missions.Hud;

/// <summary>The pop-ups and buttons of a gameplay scene that belong to no single view.</summary>
public class GameManager : Component
{
    static GameManager? instance;

    /// <summary>That of the current gameplay scene, if there is one.</summary>
    public static GameManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>Offers to unlock the placed vehicle at whose door the player stands.</summary>
    public required SceneObject CarDoorAdBtn { get; init; }

    protected override void OnWake() => instance = this;
}
