using Updraft.Game.App.Effects;

namespace Updraft.Content.Effects;

/// <summary>Every visual effect of the game.</summary>
public static class VisualEffects
{
    /// <summary>
    /// A new service with its own effects, which keep track of their instances and so cannot be shared between runs.
    /// </summary>
    public static VFXManager CreateManager() => new()
    {
        Effects = [.. WeaponEffects.Create(), .. ExplosionEffects.Create(), .. WorldEffects.Create(), .. PlayerEffects.Create()],
    };
}
