namespace Updraft.Game.Missions.Map;

/// <summary>
/// Lists the notable places of a location: where the player starts and wakes up, and what the map always shows.
/// </summary>
public sealed class MapPlacesHelper : Component
{
    public required IReadOnlyList<MapPlace> Places { get; init; }

    public Transform GetMapPlacePoint(PlaceType type) =>
        Places.FirstOrDefault(place => place.PlaceType == type)?.PlacePoint
        ?? throw new KeyNotFoundException($"Not found map place for type '{type}'.");
}

/// <summary>One notable place. With <see cref="MapIconType.None"/> it has no mark on the map.</summary>
public sealed record MapPlace(PlaceType PlaceType, MapIconType IconType, Transform PlacePoint);
