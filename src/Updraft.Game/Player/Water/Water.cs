using Updraft.Engine.Graphics;

namespace Updraft.Game.Player.Water;

/// <summary>Scrolls the waves of a water material.</summary>
public sealed class Water : Component
{
    /// <summary>The material's wave speeds are distances per so many seconds.</summary>
    const float SpeedPeriod = 20;

    public Material? WaterMaterial { get; init; }

    protected override void OnFrame()
    {
        if (WaterMaterial is not { } material)
            return;

        var drift = material.GetVector(MaterialKey.WaveSpeed) * (
            Clock.Now / SpeedPeriod * material.GetFloat(MaterialKey.WaveScale));
        material.Set(MaterialKey.WaveOffset, drift - Vector4.Round(drift, MidpointRounding.ToNegativeInfinity));
    }
}
