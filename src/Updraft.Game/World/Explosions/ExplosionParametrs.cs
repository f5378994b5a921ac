using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Explosions;

/// <summary>One kind of explosion. Damage and force fall from their maximum at its centre to nothing at its range.</summary>
public sealed record ExplosionParametrs(ExplosionType Type, float Range, float MaxDamage, float MaxForce)
{
    public ForceKind ApplyForceMode { get; init; }
    public DamageType DmgType { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.VisualEffect))]
    public required string EffectType { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public required string SoundType { get; init; }
}
