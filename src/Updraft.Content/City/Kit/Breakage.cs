using Updraft.Game.Core.Keys;
using Updraft.Game.World.Props;

namespace Updraft.Content.City.Kit;

/// <summary>How a prop comes loose: the newton-seconds it takes, and what is then seen and heard.</summary>
public sealed record Breakage(float Impulse, params PDOEffect[] Effects)
{
    /// <summary>A runner knocks over what is light. The rest takes a vehicle, though only at a walking pace.</summary>
    const float Light = 250, Firm = 900;

    public static readonly Breakage Flimsy = new(Light, Spill(VisualEffectType.None, SoundType.PlasticHit, 0.3f));
    public static readonly Breakage Timber = new(Firm, Spill(VisualEffectType.HitDust, SoundType.PlasticHit, 0.3f));
    public static readonly Breakage Tin = new(Firm, Spill(VisualEffectType.HitSparks, SoundType.MetalHit, 0.4f));
    public static readonly Breakage Coals = new(Firm, Spill(VisualEffectType.HitSparks, SoundType.MetalHit, 1));
    public static readonly Breakage Rubbish = new(Firm, Spill(VisualEffectType.Garbage, SoundType.PlasticHit, 0.8f));
    public static readonly Breakage Skip = new(2 * Firm, Spill(VisualEffectType.Garbage, SoundType.MetalHit, 1.2f));
    public static readonly Breakage Newspapers = new(Firm, Spill(VisualEffectType.Papers, SoundType.PlasticHit, 0.8f));
    public static readonly Breakage Letters = new(Firm, Spill(VisualEffectType.Papers, SoundType.MetalHit, 1));

    public static readonly Breakage Plumbed = Mains(VisualEffectType.WaterStream, SoundType.WaterStream);
    public static readonly Breakage Wired = Mains(VisualEffectType.ElectricSparks, SoundType.ElectricSpark);

    /// <summary>Torn off whatever fed it, which goes on spouting from the ground.</summary>
    static Breakage Mains(string effect, string sound) =>
        new(Firm, Spill(effect, sound, 0.1f), new PDOEffect { OnTurnDynamicSound = SoundType.MetalHit });

    static PDOEffect Spill(string effect, string sound, float height) =>
        new() { OnTurnDynamicVFXType = effect, OnTurnDynamicSound = sound, OnTurnDynamicVFXPlace = Vector3.Up * height };
}
