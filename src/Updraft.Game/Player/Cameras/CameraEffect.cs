namespace Updraft.Game.Player.Cameras;

/// <summary>The shakes of the camera.</summary>
public enum CameraEffect
{
    None = 0,
    Hit = 100,
    Run = 200,
}
