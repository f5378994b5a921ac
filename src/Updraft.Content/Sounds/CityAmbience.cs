using Updraft.Content.City.Plan;
using Updraft.Game.App.Sound.Ambient;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Sounds;

/// <summary>Where in the city each background loop plays, as the city's plan has it.</summary>
public static class CityAmbience
{
    public static readonly Database<LocationAmbient> Database = new(new LocationAmbient
    {
        LocationName = LocationSceneNames.SkyscraperCity,
        BoundSoundList = [.. Zoning.AmbientZones.Select(zone => new BoundSound(zone.Sound, zone.Box.Min, zone.Box.Max))],
        PointSoundList = [.. Zoning.AmbientPoints.Select(point => new PointSound(point.Sound, point.Position))],
    });
}
