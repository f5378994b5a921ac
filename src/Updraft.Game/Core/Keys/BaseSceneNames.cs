namespace Updraft.Game.Core.Keys;

/// <summary>The scenes that are loaded alone and replace all others.</summary>
public static class BaseSceneNames
{
    public const string Menu = "Menu";
    public const string Shop = "Shop";
    public const string Mission0 = "Mission0";
    public const string TutorialMission = "TutorialMission";
}
