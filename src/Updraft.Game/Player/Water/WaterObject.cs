namespace Updraft.Game.Player.Water;

/// <summary>An object that shows water from one side of the surface.</summary>
public readonly record struct WaterObject(WaterObjectType Type, SceneObject SceneObject);

public enum WaterObjectType
{
    TopWater = 0,
    UnderWater = 1,
}
