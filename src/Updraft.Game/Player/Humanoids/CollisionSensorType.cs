namespace Updraft.Game.Player.Humanoids;

/// <summary>The three obstacle sensors of a person who walks by themselves.</summary>
public enum CollisionSensorType
{
    Front = 0,
    Right = 1,
    Left = 2,
}
