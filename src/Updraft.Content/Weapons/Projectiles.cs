/*
 * Defines the templates of everything the launchers fire. Grenade falls under gravity, while the
 * others are Rocket components that fly without it at a set speed. Missile adds a smoke trail and
 * Straight does not; both go through AddFlight, and every projectile gets its layer, mesh,
 * collider and body from AddBody. Pools go by template name, so a new projectile needs a name of
 * its own.
 */
using Updraft.Content.Effects;
using Updraft.Content.Weapons.Models;
using Updraft.Engine.Graphics;
using Updraft.Engine.Particles;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.World.Explosions;

namespace Updraft.Content.Weapons;

/// <summary>What the launchers fire.</summary>
public static class Projectiles
{
    /// <summary>With a grenade's fixed impulse, this many kilograms bring its arc back to the crosshair at ten metres.</summary>
    const float Mass = 0.78f;

    /// <summary>
    /// In metres, like the finished meshes, and shared by every projectile whatever the size of its
    /// model.
    /// </summary>
    const float Radius = 0.08f;

    /// <summary>
    /// With no burst, the smoke comes only from the steady rate: 60 a second living 0.6 seconds
    /// keeps about 36 puffs in the air.
    /// </summary>
    static readonly ParticleDesign Trail = BasicParticles.Smoke with
    {
        Colors = BasicParticles.Fading(Palette.White, 0.7f),
        Burst = 0,
        Rate = 60,
        Size = 0.3f,
        Speed = 0.4f,
        Lifetime = 0.6f,
    };

    public static readonly Template<Projectile> Grenade = new("Grenade", root => root.Add(new Grenade
    {
        ControlledRigidbody = AddBody(root, AmmoModels.FlyingGrenade, Layers.Projectile, falls: true),
        ExplosionType = ExplosionType.Grenade,
    }));

    public static readonly Template<Projectile> Rocket = Missile("Rocket", ExplosionType.Grenade, speed: 30, Layers.Projectile);

    /// <summary>Faster than the helicopter that fires it.</summary>
    public static readonly Template<Projectile> AirRocket =
        Missile("AirRocket", ExplosionType.Grenade, speed: 70, Layers.Projectile);

    /// <summary>
    /// Has its own layer and explosion type, which set it apart from the player's Rocket at the
    /// same speed.
    /// </summary>
    public static readonly Template<Projectile> NpcRocket =
        Missile("NpcRocket", ExplosionType.NPCLauncherRocket, speed: 30, Layers.NpcProjectile);

    public static readonly Template<Projectile> TankShell =
        Straight("TankShell", AmmoModels.FlyingShell, ExplosionType.Grenade, speed: 90);

    public static readonly Template<Projectile> BalloonDart =
        Straight("BalloonDart", AmmoModels.FlyingDart, ExplosionType.Aerostat, speed: 50);

    static Template<Projectile> Missile(string name, ExplosionType explosion, float speed, int layer) => new(name, root =>
    {
        // The exhaust sits 0.4 behind the centre and starts by itself when enabled, so nothing
        // here has to start it.
        root.AddChild("Exhaust", Vector3.Back * 0.4f).Add(new ParticleSystem(Trail) { PlaysWhenEnabled = true });
        return AddFlight(root, AmmoModels.FlyingRocket, explosion, speed, layer);
    });

    static Template<Projectile> Straight(string name, WeaponModel model, ExplosionType explosion, float speed) =>
        new(name, root => AddFlight(root, model, explosion, speed, Layers.Projectile));

    /// <summary>
    /// AddBody runs while the initializer is evaluated, so the collider and body are already on the
    /// root when the Rocket is added.
    /// </summary>
    static Rocket AddFlight(SceneObject root, WeaponModel model, ExplosionType explosion, float speed, int layer) =>
        root.Add(new Rocket
        {
            ControlledRigidbody = AddBody(root, model, layer, falls: false),
            ExplosionType = explosion,
            Speed = speed,
        });

    /// <summary>
    /// Reading the model's Mesh builds it if nothing has needed it before.
    /// </summary>
    static Body AddBody(SceneObject root, WeaponModel model, int layer, bool falls)
    {
        root.Layer = layer;
        root.Add(new MeshRenderer { Mesh = model.Mesh });
        root.Add(new SphereCollider { Radius = Radius });
        return root.Add(new Body { Mass = Mass, UsesGravity = falls });
    }
}
