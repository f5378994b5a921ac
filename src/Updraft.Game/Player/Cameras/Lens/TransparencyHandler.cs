using Updraft.Engine.Graphics;

namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>Fades materials out as the camera closes in on its target.</summary>
public sealed class TransparencyHandler(TransparencyProcessInfo info)
{
    readonly List<Material> cachedMaterials = [];

    public void SetMaterials(IEnumerable<Material> materials)
    {
        ClearMaterials();
        cachedMaterials.AddRange(materials.Where(material => material.Has(MaterialKey.Color)));
    }

    /// <summary>The materials keep the opacity that they have.</summary>
    public void ClearMaterials() => cachedMaterials.Clear();

    public void Process(float distance)
    {
        if (info.FadeDistance <= 0)
            return;

        float alpha = Scalar.Clamp01(info.FadeCurve.Evaluate((info.FadeDistance - distance) / info.FadeDistance));
        foreach (var material in cachedMaterials)
            material.Color = material.Color.WithAlpha(alpha);
    }
}

/// <param name="FadeDistance">Metres from the target at which fading begins; 0 for none.</param>
public sealed record TransparencyProcessInfo(float FadeDistance = 0)
{
    /// <summary>The opacity, from the fade distance at 0 to the target at 1.</summary>
    public Curve FadeCurve { get; init; } = Curve.Linear(0, 1, 1, 0);
}
