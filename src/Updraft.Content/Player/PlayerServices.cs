/*
 * Registers what the player of a scene is made of, with its tuning values. AddTo hands each object
 * to the wiring; the vitals come before the presenters because the presenters hang under the
 * vitals' object. The actors for walking, swimming and free fall each bring their own animator
 * controller, while the ragdoll's is set on its presenter. Stamina costs, damage defences and kick
 * strengths are plain tables in Vitals and OnFoot.
 */
using Updraft.Content.Characters;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Scenes;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Falling;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.OnFoot;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Swimming;
using Updraft.Game.Player.Vitals;

namespace Updraft.Content.Player;

/// <summary>The player of a mission scene: his vitals, presenters and progress, and how he moves without a vehicle.</summary>
public static class PlayerServices
{
    public static void AddTo(SceneWiring wiring, PlaceType spawnPlace)
    {
        wiring.Service(new SkinnedMeshCombiner());
        wiring.Service(Progression.Service());
        wiring.Service(new MeleeTargetManager());
        // Service hands back the manager it was given, and the manager's Object becomes the parent
        // of the three presenter shells. The manager must therefore be registered first.
        PlayerPresenters.AddTo(wiring.Service(Vitals(spawnPlace)).Object);
        wiring.Service(new CurrentActorProcessor());
        wiring.Service(OnFoot());
        wiring.Service(new SwimmingPlayerActor
        {
            AnimatorController = PlayerControllers.Swim,
            HighFrictionMaterial = ContactMaterial.Grippy,
            ZeroFrictionMaterial = ContactMaterial.Frictionless,
        });
        wiring.Service(new FreeFallPlayerActor { AnimatorController = PlayerControllers.FreeFall });
        wiring.Service(new RagdollPlayerActor());
    }

    /// <summary>
    /// Stamina costs come in two kinds. Jump and Kick are flat charges of 6 and 15 points for one
    /// use, while sprinting and swimming go through PerSecond, which scales the rate to one physics
    /// step: with a step of 0.02 s, a sprint at 7 a second would cost 0.14 a step. A new lasting
    /// action needs PerSecond too, or it would be charged its full figure in every step.
    /// </summary>
    static PlayerManager Vitals(PlaceType spawnPlace) => new()
    {
        Models = [new(PlayerModelType.Simple, PlayerModels.Simple), new(PlayerModelType.Ragdoll, PlayerModels.Ragdoll)],
        GroundedLayerMask = Masks.Footing,
        DefaultSpawnPlace = spawnPlace,
        MaxArmor = 100,

        // Longer than the second that a vehicle takes to drop its dead driver.
        ResurrectTime = 2,
        StaminaConfigs =
        [
            new(StaminaActionType.Sprint, PerSecond(7)),
            new(StaminaActionType.Jump, 6),
            new(StaminaActionType.Swimming, PerSecond(2), StatTypes.SwimmingStaminaCost),
            new(StaminaActionType.FastSwimming, PerSecond(5), StatTypes.SwimmingStaminaCost),
            new(StaminaActionType.Kick, 15),
        ],
        DamageReducers =
        [
            new(StatTypes.MeleeDefence, DamageType.Blunt, DamageType.Slice),
            new(StatTypes.BulletsDefence, DamageType.Bullet, DamageType.Energy),
            new(StatTypes.FireDefence, DamageType.Fire),
            new(StatTypes.ImpactDefence, DamageType.Collision),

            // Falls arrive as simple damage, and a blast finds its defence by the stat alone.
            new(StatTypes.FallDefence, DamageType.Fall, DamageType.Simple),
            new(StatTypes.ExplosionDefence),
        ],
    };

    /// <summary>
    /// Damage and force are tuned apart for each kind of target: a vehicle takes 75 times the force
    /// of an NPC (3000 against 40) but only 1.5 times the damage.
    /// </summary>
    static DefaultPlayerActor OnFoot() => new()
    {
        AnimatorController = PlayerControllers.OnFoot,
        HighFrictionMaterial = ContactMaterial.Grippy,
        ZeroFrictionMaterial = ContactMaterial.Frictionless,
        KickParametrs =
        [
            new(KickTargetType.NPC, Damage: 20, Force: 40),
            new(KickTargetType.Vehicle, Damage: 30, Force: 3000),
            new(KickTargetType.PDO, Damage: 50, Force: 200),
        ],
    };

    /// <summary>Lasting efforts are charged in every physics step.</summary>
    static float PerSecond(float points) => points * Clock.Step;
}
