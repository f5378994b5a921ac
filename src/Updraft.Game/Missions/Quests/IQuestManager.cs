using Updraft.Game.Menus.WorldMap;

namespace Updraft.Game.Missions.Quests;

/// <summary>Offers the quests of a scene and runs one at a time. The world reports to it what the running task waits for.</summary>
public interface IQuestManager : IBean, IQuestEvents
{
    /// <summary>Whether the offer of a quest, or the description of the running one, is on screen.</summary>
    bool IsShowingPanel { get; }

    bool IsQuestRunning { get; }

    bool IsQuestFinished(string questId);

    /// <summary>Whether the running quest comes with the keys to placed vehicles of that kind.</summary>
    bool IsVehicleLent(string vehicleName);

    void CompleteCurrentQuest();

    void FailCurrentQuest();

    void GiveReward(IReadOnlyList<QuestReward> rewards);

    /// <summary>Places the start point of each line's next quest, unless a quest is running.</summary>
    void ActivateQuestsStartPoints();

    /// <summary>What the world map tells about the start point with that mark, if it is one.</summary>
    IBaseMapInfo? GetQuestMapInfo(int questMapId);

    void StartQuestFromMap(int questMapId);

    /// <summary>Whether the quest's countdown runs, and the seconds it has left.</summary>
    bool GetQuestTimer(out float timeLeft);

    /// <summary>The route that the quest's cars drive.</summary>
    IReadOnlyList<Vector3>? GetQuestWayPoints();
}
