using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Props;

/// <summary>What is seen and heard when a prop comes loose.</summary>
public sealed record PDOEffect
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.VisualEffect))]
    public string OnTurnDynamicVFXType { get; init; } = VisualEffectType.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string OnTurnDynamicSound { get; init; } = SoundType.None;

    /// <summary>In the prop's own frame. The effect sprays upwards from there.</summary>
    public Vector3 OnTurnDynamicVFXPlace { get; init; }
}
