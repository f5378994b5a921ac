using Updraft.Engine.Graphics;
using Updraft.Game.Missions.Map;

namespace Updraft.Game.Missions.Quests;

/// <summary>Quests that are played in order. A line offers at most one at a time, under its own marker and map icon.</summary>
public sealed record QuestLine
{
    public required IReadOnlyList<Quest> QuestList { get; init; }

    /// <summary>The marker that stands where the line's next quest starts.</summary>
    public required Template QuestLineStartPoint { get; init; }

    public MapIconType MapIcon { get; init; } = MapIconType.StartQuestPoint;

    public Sprite? QuestLineImage { get; init; }

    /// <summary>The quest on offer. None when the line is played out, or its next quest still waits for another.</summary>
    public Quest? FindActualQuest(Func<string, bool> isFinished)
    {
        var next = QuestList.FirstOrDefault(quest => quest.IsRepeatable || !isFinished(quest.QuestId));
        return next is not null && (next.IsRepeatable || next.IsAllDependenciesAreEliminated(isFinished)) ? next : null;
    }
}
