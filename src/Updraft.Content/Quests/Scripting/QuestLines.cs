/*
 * Builds each script once, in the order given, and wraps the quests in one QuestLine whose picture
 * and start point share a single badge.
 */
using Updraft.Content.Quests.Props;
using Updraft.Content.Screens.Map;
using Updraft.Engine.Graphics;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;

namespace Updraft.Content.Quests.Scripting;

/// <summary>Binds scripts into a line, under one badge.</summary>
public static class QuestLines
{
    public static QuestLine Line(MapIconType mapIcon, params QuestScript[] scripts)
    {
        Quest[] quests = [.. scripts.Select(script => script.ToQuest())];
        var badge = MapIcons.Of(mapIcon);
        // The start point takes the first quest's AnalyticId, so an empty list of scripts throws
        // here.
        return new QuestLine
        {
            QuestList = quests,
            MapIcon = mapIcon,
            QuestLineImage = badge,
            QuestLineStartPoint = Markers.StartPoint(quests[0].AnalyticId, badge, MapIcons.ColorOf(mapIcon)),
        };
    }
}
