using Updraft.Engine.Graphics;
using Updraft.Game.App.Localization;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Map;

namespace Updraft.Game.Missions.Quests;

/// <summary>The places where quests are on offer: a marker in the street and a mark on the map for each line.</summary>
public sealed class QuestStartPoints : Component, IBean, IPostResolved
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

    /// <summary>The city outlives a visit to the menu, where the language may change under its offers.</summary>
    public void PostResolved() => localizationManager.AddListener<LanguageChangedEvent>(_ => Redescribe());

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
            points.Add(new MapQuest(generatorID.GetUniqueID(), quest, position, line.MapIcon, Describe(quest, line.QuestLineImage)));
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

    void Redescribe()
    {
        for (int i = 0; i < points.Count; i++)
            points[i] = points[i] with { MapInfo = Describe(points[i].QuestInstance, points[i].MapInfo.IconSprite) };
    }

    QuestRewardMapInfo Describe(Quest quest, Sprite? lineImage) => new(
        localizationManager.Translate(quest.TitleKey),
        lineImage,
        localizationManager.Translate(quest.DescritionKey),
        rewards.GetUIRewardItems(quest));
}
