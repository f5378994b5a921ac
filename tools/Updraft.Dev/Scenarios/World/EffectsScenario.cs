/*
 * Plays the game's visual effects one after another on a bare stage, checks that particles appear
 * soon after the start, and checks that none are left after the stop. Play builds the stage around
 * a single effects manager, then for each effect places the camera, has Show send a fitting
 * request, takes two shots and stops that same request. LiveParticles counts the particles of the
 * whole stage, so an effect has to be over before the next begins, or its remains would pass for
 * the newcomer's.
 */
using Updraft.Content;
using Updraft.Content.Effects;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Particles;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;

namespace Updraft.Dev.Scenarios.World;

sealed class EffectsScenario() : Scenario("effects", "Every visual effect appears on a bare stage, and is gone once it is over")
{
    const float BlastRadius = 5;
    const float LongestEffect = 12;

    static int LiveParticles => Stage.FindAll<ParticleSystem>().Sum(system => system.Particles.Length);

    protected override void Play(GameDriver game)
    {
        game.OpenEmptyStage();
        var effects = VisualEffects.CreateManager();
        var camera = BuildStage(effects);
        game.Frames(1);

        // The ids come from the key container and not from the manager, so a key without an effect
        // behind it fails here.
        foreach (var id in SelectiveStringTagsContainer.VisualEffect.Where(id => id != VisualEffectType.None && !id.StartsWith("Test/")))
        {
            var effect = effects.Effects.FirstOrDefault(effect => effect.EffectType == id);
            game.Expect(effect is not null, $"an effect named {id}");

            var design = effect.RendererControllerTemplate.Prototype.Get<ParticleSystem>().Design;
            // Large effects are seen from 12 m back, the others from 3.8 m.
            var isLarge = effect is SizedExplosionEffect or SimplePointEffect || effect.Instantiate;
            camera.Position = isLarge ? new Vector3(0, 3, -12) : new Vector3(0, 2, -3.8f);
            camera.LookAt(new Vector3(0, isLarge ? 2.5f : 1.4f, 0));

            var request = Show(effects, effect, onGround: design.Facing == ParticleFacing.Level);
            game.Frames(1);
            // The two waits add up. An effect with a steady rate is shot about 0.4 s and 1.1 s
            // after its start, a burst after 0.02 s and 0.27 s.
            foreach (var (moment, seconds) in new[] { ("early", design.Rate > 0 ? 0.4f : 0.02f), ("late", design.Rate > 0 ? 0.7f : 0.25f) })
            {
                game.Wait(seconds);
                // Only the early moment demands particles, since a short burst may rightly be over
                // by the late one.
                game.Expect(moment == "late" || LiveParticles > 0, $"{id} to show");
                game.Shot($"{id.Replace('/', '-').Replace(' ', '-')}-{moment}");
            }

            effects.StopEffect(request);
            game.WaitUntil(() => LiveParticles == 0, LongestEffect, $"{id} to be over");
        }
    }

    static Transform BuildStage(VFXManager effects)
    {
        var services = new SceneObject("Services", active: false);
        services.Add(new PoolManager());
        services.Add(effects);
        new SceneObject("Context").Add(new GlobalContext { SingletonBeanPresetObjects = [services] });
        new SceneObject("Yard").Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Model(yard => yard
                .With(Palette.Asphalt, Surface.Asphalt).Floor(Vector3.Zero, new Vector2(200))
                .With(Palette.Sand, Surface.Windows).Block(new Vector3(9, 0, 16), new Vector3(18, 10, 10))),
        });
        return new SceneObject("Camera").Add(new Camera { FieldOfView = 50 }).Transform;
    }

    /// <summary>Starts the effect with the kind of request that the game would send it.</summary>
    static VFXParameters Show(IVFXManager effects, BaseVFX effect, bool onGround)
    {
        // Effects whose particles lie level start just above the ground, the rest at 1.2 m.
        var (id, point) = (effect.EffectType, new Vector3(0, onGround ? 0.15f : 1.2f, 0));
        switch (effect)
        {
            case ShotTracerVFX:
                var shot = new ShotTracerVFXParameters(id);
                shot.Set(new Vector3(-2, 1.2f, -2), new Vector3(0.3f, 0, 1), 40);
                effects.EmitEffect(shot);
                return shot;

            case SimpleParentedEffect:
                var carrier = new SceneObject("Carrier").Transform;
                carrier.Pose = new Pose(point, Rotations.Yaw(70));
                // This request gets its id through Set, along with the carrier to follow, where
                // the others take it in the constructor.
                return Played(new ParentedVFXParameters(), ride => ride.Set(id, carrier));

            case SimpleDirectedEffect:
                return Played(new SimpleDirectedVFXParameters(id), spray => spray.Set(point, onGround ? Vector3.Up : Vector3.Right));

            default:
                return Played(new SizedExplosionParametrs(id), blast => blast.Set(point, BlastRadius));
        }

        // Aims the request before it is played, and hands it back because StopEffect needs the
        // same object.
        T Played<T>(T request, Action<T> aim) where T : VFXParameters
        {
            aim(request);
            effects.PlayEffect(request);
            return request;
        }
    }
}
