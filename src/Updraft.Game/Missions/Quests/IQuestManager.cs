using Updraft.Game.Core.Container;
using Updraft.Game.Menus.WorldMap;

namespace Updraft.Game.Missions.Quests;

/// <summary>Runs one quest at a time. The world reports to it, and the running task steers the world through it.</summary>
public interface IQuestManager : IBean, IQuestEvents, IQuestWorld, IQuestChecks
{
    /// <summary>Whether the offer of a quest, or the description of the running one, is on screen.</summary>
    bool IsShowingPanel { get; }

    bool IsQuestRunning { get; }

    bool IsQuestFinished(string questId);
    void CompleteCurrentQuest();
    void FailCurrentQuest();
    void GiveReward(IReadOnlyList<QuestReward> rewards);

    /// <summary>Places the start point of each line's next quest.</summary>
    void ActivateQuestsStartPoints();

    void DeactivateQuestStartpoint();

    /// <summary>Puts away the description of the running quest.</summary>
    void HideDescriptionPanel();

    /// <summary>What the world map tells about the start point with that mark, if it is one.</summary>
    IBaseMapInfo? GetQuestMapInfo(int questMapId);

    void StartQuestFromMap(int questMapId);
}
