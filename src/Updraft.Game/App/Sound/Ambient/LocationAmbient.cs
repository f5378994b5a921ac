using Updraft.Game.Core.Items;

namespace Updraft.Game.App.Sound.Ambient;

/// <summary>Which background loop plays where in a location. Its id is the name of the location's scene.</summary>
public sealed record LocationAmbient : IInfo
{
    public required string LocationName { get; init; }

    public IReadOnlyList<BoundSound> BoundSoundList { get; init; } = [];

    public IReadOnlyList<PointSound> PointSoundList { get; init; } = [];

    public string GetName() => LocationName;

    /// <summary>The sound of the first box that holds the position, else that of the nearest point, else none.</summary>
    public string? SoundAt(Vector3 position) =>
        BoundSoundList.FirstOrDefault(zone => zone.Contains(position))?.SoundString

        // Searched backwards, so that of two points equally near the later one wins.
        ?? PointSoundList.Reverse().MinBy(point => Vector3.DistanceSquared(point.Position, position))?.SoundString;
}
