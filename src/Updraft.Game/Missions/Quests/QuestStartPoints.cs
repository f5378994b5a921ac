using Updraft.Engine.Graphics;
using Updraft.Game.App.Localization;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Missions.Quests;

/// <summary>The places where quests are on offer: a marker in the street and a mark on the map for each line.</summary>
public sealed class QuestStartPoints : Component, IBean, IPostResolved
{
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly IRuntimeGeneratorID generatorID = null!;
    [Inject] readonly QuestRewards rewards = null!;
    [Inject] readonly ISectorManager sectorManager = null!;

    readonly List<MapQuest> points = [];

    /// <summary>For each sector, the indexes in <see cref="points"/> of those that lie in it, in the order of the lines.</summary>
    readonly Dictionary<int, List<int>> pointsBySector = [];

    readonly List<int> activeSectors = [];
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
        foreach (var inSector in pointsBySector.Values)
            inSector.Clear();

        foreach (var line in QuestLines)
        {
            if (line.FindActualQuest(isFinished) is not { } quest)
                continue;

            var (position, rotation) = quest.StartPoint;
            markers.Add(poolManager.GetFromPool(line.QuestLineStartPoint, position, rotation));
            InSector(sectorManager.GetSector(position)).Add(points.Count);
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

    /// <summary>The first start point in reach, looking only in the active sectors, in their order.</summary>
    public MapQuest? FindInReach(Vector3 position)
    {
        sectorManager.GetAllActiveSectors(activeSectors);
        foreach (var sector in activeSectors)
        {
            if (!pointsBySector.TryGetValue(sector, out var inSector))
                continue;

            foreach (var index in inSector)
            {
                if (Vector3.Distance(points[index].Position, position) <= ActivateQwestDistance)
                    return points[index];
            }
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

    List<int> InSector(int sector)
    {
        if (!pointsBySector.TryGetValue(sector, out var inSector))
            pointsBySector[sector] = inSector = [];
        return inSector;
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
