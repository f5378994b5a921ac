using Updraft.Engine.Audio;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;

namespace Updraft.Game.App.Sound.Radio;

/// <summary>A radio station and its tracks. Its name is also its id.</summary>
public sealed record RadioStationInfo : IInfo
{
    /// <summary>The name of the silent place on the dial.</summary>
    public const string OffName = "Turn off";

    public required string StationName { get; init; }

    public required Sprite LogoSprite { get; init; }

    public IReadOnlyList<SoundClip> AudioClips { get; init; } = [];

    public string GetName() => StationName;
}
