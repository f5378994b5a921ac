namespace Updraft.Game.Player.Water;

/// <summary>An object that shows water from one side of the surface.</summary>
public readonly record struct WaterObject(WaterObjectType Type, SceneObject SceneObject);

/// <summary>Whether a part of the water is its surface or the depth below.</summary>
public enum WaterObjectType
{
    TopWater = 0,
    UnderWater = 1,
}
