using Updraft.Game.Core.Keys;

namespace Updraft.Game.Vehicles.Model;

/// <summary>The sound of an engine in one gear.</summary>
public sealed record GearEngineSoundSettings
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public required string Sound { get; init; }

    public required float PitchMin { get; init; }
    public required float PitchMax { get; init; }
    public required float PitchChangeSpeed { get; init; }

    /// <summary>From how hard the motor works to the share of the way from the lowest pitch to the highest.</summary>
    public required Curve PitchCurve { get; init; }
}
