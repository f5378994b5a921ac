namespace Updraft.Game.Missions.Views;

/// <summary>The buttons for one way of getting about.</summary>
/// <param name="SprintStatus">Whether the sprint button shows beside them.</param>
public sealed record RightControll(RightControllPanelType Type, SceneObject Panel, bool SprintStatus = true);
