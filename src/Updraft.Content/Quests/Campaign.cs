using Updraft.Game.Missions.Quests;

namespace Updraft.Content.Quests;

/// <summary>The quest lines of the open world.</summary>
public static class Campaign
{
    public static readonly IReadOnlyList<QuestLine> Lines = [];
}
