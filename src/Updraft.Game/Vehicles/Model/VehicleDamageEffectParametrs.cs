using Updraft.Game.Core.Keys;

namespace Updraft.Game.Vehicles.Model;

/// <summary>Which smoke or fire a vehicle shows as it is damaged.</summary>
public sealed record VehicleDamageEffectParametrs
{
    /// <summary>From the share of health lost to an index into <see cref="EffectType"/>.</summary>
    public required Curve DamageProcentToEffectCurve { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.VisualEffect))]
    public required string[] EffectType { get; init; }

    public string GetEffectForHP(float currentHP, float maxHP) =>
        EffectType[(int)DamageProcentToEffectCurve.Evaluate(1 - currentHP / maxHP)];
}
