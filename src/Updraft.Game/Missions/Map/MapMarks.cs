using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Missions.Map;

/// <summary>The marks and circles of the map. Those with an owner live only for as long as it keeps setting them.</summary>
sealed class MapMarks(IReadOnlyList<MapSpritePack> spritePacks)
{
    // Seconds of game time.
    const float IconLifeTime = 0.5f;
    const float CirclesLifeTime = 0.2f;

    readonly Dictionary<MapIconType, MapSpritePack> packsByType = spritePacks.ToDictionary(pack => pack.Type);
    readonly Dictionary<int, MapMark> marksByID = [];

    /// <summary>In the order of their creation.</summary>
    public List<MapMark> All { get; } = [];

    public Dictionary<int, MapCircle> Circles { get; } = [];

    /// <summary>A type is here once for every time that it was hidden.</summary>
    public List<MapIconType> HidedIconTypes { get; } = [];

    public int HighlitedMarkID { get; set; } = RuntimeIds.None;

    public MapMark? Find(int id) => marksByID.GetValueOrDefault(id);

    public MapMark Set(int id, MapIconType type, Vector3 position, Quaternion rotation)
    {
        if (!packsByType.TryGetValue(type, out var pack))
            throw new KeyNotFoundException($"Not found map sprite for type '{type}'.");

        var mark = Find(id) ?? Create(id, pack);
        mark.SpritePack = pack;
        mark.Position = position;
        mark.Rotation = rotation;
        mark.LastUpdateTime = Clock.Now;
        return mark;
    }

    public void RemoveExpired()
    {
        for (int i = All.Count - 1; i >= 0; i--)
        {
            if (Clock.Now - All[i].LastUpdateTime > IconLifeTime && marksByID.Remove(All[i].ID))
                All.RemoveAt(i);
        }

        foreach (var (id, circle) in Circles)
        {
            if (Clock.Now - circle.LastUpdateTime > CirclesLifeTime)
                Circles.Remove(id);
        }
    }

    public void RemoveStatic() => All.RemoveAll(mark => mark.ID == RuntimeIds.None);

    /// <summary>The oldest clickable mark that was drawn over a viewport point.</summary>
    public MapMark? ClickableAt(Vector2 point) =>
        All.Find(mark => mark.DrawnArea?.Contains(point) == true && MapIconTypes.AllowedToClick.Contains(mark.Type));

    MapMark Create(int id, MapSpritePack pack)
    {
        var mark = new MapMark(id, pack);
        All.Add(mark);
        if (id != RuntimeIds.None)
            marksByID.Add(id, mark);

        return mark;
    }
}

/// <summary>A tinted area of the map; its radius is in metres.</summary>
readonly record struct MapCircle(Vector3 Position, float Radius, Color ColorTint, float LastUpdateTime);
