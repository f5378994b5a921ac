using Updraft.Game.App.Localization;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Map;

namespace Updraft.Game.Missions.Quests;

/// <summary>The places where quests are on offer: a marker in the street and a mark on the map for each line.</summary>
public sealed class QuestStartPoints : Component, IBean
{
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly IRuntimeGeneratorID generatorID = null!;
    [Inject] readonly QuestRewards rewards = null!;

    readonly List<MapQuest> points = [];
    readonly List<SceneObject> markers = [];

    public required IReadOnlyList<QuestLine> QuestLines { get; init; }

    /// <summary>Within this many metres of a start point, its quest is offered.</summary>
    public float ActivateQwestDistance { get; init; } = 2;

    public IReadOnlyList<MapQuest> Points => points;

    bool AreShown => markers.Count > 0;

    public void Place(Func<string, bool> isFinished)
    {
        Hide();
        points.Clear();
        foreach (var line in QuestLines)
        {
            if (line.FindActualQuest(isFinished) is not { } quest)
                continue;

            var (position, rotation) = quest.StartPoint;
            markers.Add(poolManager.GetFromPool(line.QuestLineStartPoint, position, rotation));
            points.Add(new MapQuest(generatorID.GetUniqueID(), quest, position, line.MapIcon, Describe(quest, line)));
        }
    }

    /// <summary>Takes away the markers and the marks. The points themselves still offer their quests.</summary>
    public void Hide()
    {
        foreach (var marker in markers)
            poolManager.ReturnToPool(marker);
        markers.Clear();
    }

    public MapQuest? FindByMark(int mapId) => AreShown ? points.Find(point => point.Id == mapId) : null;

    public MapQuest? FindInReach(Vector3 position)
    {
        foreach (var point in points)
        {
            if (Vector3.Distance(point.Position, position) <= ActivateQwestDistance)
                return point;
        }

        return null;
    }

    public void RefreshMapMarks()
    {
        if (!AreShown)
            return;

        foreach (var point in points)
            mapManager.SetMapIcon(point.Id, point.MapIcon, point.Position, Quaternion.Identity);
    }

    QuestRewardMapInfo Describe(Quest quest, QuestLine line) => new(
        localizationManager.Translate(quest.TitleKey),
        line.QuestLineImage,
        localizationManager.Translate(quest.DescritionKey),
        rewards.GetUIRewardItems(quest));
}
