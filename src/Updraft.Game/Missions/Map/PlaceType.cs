namespace Updraft.Game.Missions.Map;

/// <summary>The places where the player can be put.</summary>
public enum PlaceType
{
    None = 0,
    Home = 1,
    Hospital = 2,
    Police = 3,
    TutorialStart = 4,
    OpenWorldMission = 5,
}
