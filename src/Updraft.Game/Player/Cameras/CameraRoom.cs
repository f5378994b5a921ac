namespace Updraft.Game.Player.Cameras;

/// <summary>The room on the camera's way out from what it looks at, in parts of that way from 0 to 1.</summary>
/// <param name="Open">How far out the camera may go without going into anything.</param>
/// <param name="Passing">
/// Where something passing stands between the camera and what it looks at: a slim thing, such as a tree's trunk, or one on the
/// move, such as a car going by. Either hides him only for a moment, so the camera may let it; none while nothing does.
/// </param>
public readonly record struct CameraRoom(float Open, float? Passing = null);
