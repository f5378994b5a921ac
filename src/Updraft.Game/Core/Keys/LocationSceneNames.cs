namespace Updraft.Game.Core.Keys;

/// <summary>The scenes that hold a place to play in, loaded on top of a mission scene.</summary>
public static class LocationSceneNames
{
    public const string SkyscraperCity = "SkyscraperCity";
}
