using Updraft.Engine.Particles;
using Updraft.Game.App.Effects;

namespace Updraft.Content.Effects;

/// <summary>Turns layers of particles into effects of each kind. Later layers are drawn over earlier ones.</summary>
static class EffectRecipes
{
    /// <summary>The radius in metres that the explosions are designed at.</summary>
    public const float BlastRadius = 5;

    const int FewInstances = 1;

    /// <summary>A burst from a point, for which one instance is moved from place to place.</summary>
    public static BaseVFX Spray(string id, params ParticleDesign[] layers) =>
        new SimpleDirectedEffect { EffectType = id, RendererControllerTemplate = Layered(id, layers), InitPoolCount = FewInstances };

    /// <summary>A stream from a point, which may be running in several places at once.</summary>
    public static BaseVFX Stream(string id, params ParticleDesign[] layers) => new SimpleDirectedEffect
    {
        EffectType = id,
        RendererControllerTemplate = Layered(id, layers),
        InitPoolCount = FewInstances,
        Instantiate = true,
        Oneshot = true,
        LifeTime = TimeToFade(layers),
    };

    public static BaseVFX AtPoint(string id, params ParticleDesign[] layers) =>
        new SimplePointEffect { EffectType = id, RendererControllerTemplate = Layered(id, layers), InitPoolCount = FewInstances };

    /// <summary>Rides on an object until it has faded or, if it streams without end, until it is stopped.</summary>
    public static BaseVFX Riding(string id, params ParticleDesign[] layers) => new SimpleParentedEffect
    {
        EffectType = id,
        RendererControllerTemplate = Layered(id, layers),
        InitPoolCount = FewInstances,
        Oneshot = true,
        LifeTime = TimeToFade(layers) is var seconds && float.IsFinite(seconds) ? seconds : -1,
    };

    public static BaseVFX Tracer(string id, ParticleDesign streak) => new ShotTracerVFX
    {
        EffectType = id,
        InitPoolCount = FewInstances,
        RendererControllerTemplate = new Template(
            id, root => root.Add(new ShotTracerRendererController { ParticleSystem = AddSystems(root, [streak])[0] })),
    };

    /// <param name="smoke">Drawn behind the fire.</param>
    /// <param name="front">Drawn over the fire.</param>
    public static BaseVFX Blast(
        string id, ParticleDesign wave, ParticleDesign smoke, ParticleDesign fire, params ParticleDesign[] front)
    {
        ParticleDesign[] layers = [wave, smoke, fire, .. front];
        return new SizedExplosionEffect
        {
            EffectType = id,
            InitPoolCount = FewInstances,
            Instantiate = true,
            Oneshot = true,
            LifeTime = TimeToFade(layers),
            RendererControllerTemplate = new Template(id, root =>
            {
                var systems = AddSystems(root, layers);
                root.Add(new SizedExplosionRendererController
                {
                    WaveParticleSystem = systems[0],
                    FireParticleSystem = systems[2],
                    Trimmings = [systems[1], .. systems[3..]],
                    RadiusForDefaultParams = BlastRadius,
                    DefaultWaveStartSize = wave.Size,
                    DefaultFireStartSpeed = fire.Speed,
                    DefaultFireConeRadius = fire.Radius,
                });
            }),
        };
    }

    static Template Layered(string id, ParticleDesign[] layers) => new(id, root =>
    {
        var system = AddSystems(root, layers)[0];
        root.Add(layers[0].Burst > 1
            ? new CountPSController { ParticleSystem = system, EmitCount = layers[0].Burst }
            : new SimplePSController { ParticleSystem = system });
    });

    /// <summary>The first goes on the root, and the others below it, where they act with it.</summary>
    static ParticleSystem[] AddSystems(SceneObject root, ParticleDesign[] layers) =>
    [
        .. layers.Select(
            (design, i) => (i == 0 ? root : root.AddChild($"Layer {i}")).Add(new ParticleSystem(design) { SortOrder = i })),
    ];

    static float TimeToFade(ParticleDesign[] layers) =>
        layers.Max(design => (design.Rate > 0 ? design.Duration : 0) + design.Lifetime * (1 + design.Variety));
}
