namespace Updraft.Game.Player.Cameras;

/// <summary>A view that the game camera can return to.</summary>
public readonly record struct CameraBookmark(
    string Mode, string Config, Transform? Target, Transform? Figure, CameraPosture Posture);
