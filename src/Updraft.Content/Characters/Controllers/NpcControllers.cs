/*
 * Assembles the animator controllers of NPCs. Smart extends the shared parameters, body states and
 * weapon layers of OnFootStates with reactions to melee hits, and Coward overrides one clip of
 * Smart, so it must be declared after it. Waiting wraps a single idle clip, while Pedestrian
 * alternates between two sets of idle and walk.
 */
using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using Updraft.Game.World.Pedestrians;
using static Updraft.Content.Characters.Controllers.OnFootStates;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Content.Characters.Controllers;

/// <summary>How NPCs move while they think, wait or stroll.</summary>
public static class NpcControllers
{
    /// <summary>Slower than the player's, who can always walk away from a brawl.</summary>
    const float Pace = 0.78f;

    /// <summary>Holds any firearm like a pistol; for others use <see cref="WeaponHold.Overrides"/> over it.</summary>
    public static readonly OverrideSet Smart = new(new AnimatorController("SmartNpc")
    {
        Parameters =
        [
            .. Parameters, Float("ShootSpeed", 1), Trigger("MeleeHitted"), Int("MeleeHittedType"),
            Bool("InHittedState"),
        ],
        Layers =
        [
            new()
            {
                // "MeleeHittedType" picks the reaction, and a value other than 0 or 1 starts none.
                // The target names must equal the names of the clips given to Reeling, which names
                // its states after them.
                FromAnyState =
                [
                    To("HitInFace").When("MeleeHitted").When("MeleeHittedType", 0).Over(0.05f),
                    To("HitInBelly").When("MeleeHitted").When("MeleeHittedType", 1).Over(0.05f),
                    .. IntoBlows,
                ],
                States =
                [
                    .. Body(new(Move, Locomotion.Free) { Speed = Pace }), Reeling(Fighting.HitInFace),
                    Reeling(Fighting.HitInBelly),
                ],
            },
            Hold(carry => carry.Unless("Fight").Unless("InHittedState"), To("Empty").When("Fight"),
                To("Empty").When("InHittedState").Over(0.05f)),
            Weapon(shootSpeed: "ShootSpeed"),
        ],
    });

    /// <summary>Runs with its arms over its head.</summary>
    public static readonly OverrideSet Coward = new(Smart, "CowardNpc") { [Locomotion.Run.Name] = Locomotion.Flee };

    public static readonly OverrideSet FightIdle = Waiting(Fighting.FistIdle);

    public static readonly OverrideSet LookAround = Waiting(Idles.LookAround);

    /// <summary>Walks at <see cref="Gaits.Walk"/>'s speed for any "Velocity" of 1 or more, so it wants root motion.</summary>
    public static readonly AnimatorController Pedestrian = new("Pedestrian")
    {
        Parameters =
        [
            Float("Velocity"), Float(PedestrianSettings.PaceParameter, 1), Trigger("Switch")],
        Layers = [new() { States = [Strolling(set: 1, otherSet: 2), Strolling(set: 2, otherSet: 1)] },
        ],
    };

    /// <summary>
    /// The exit has no condition, so a reaction ends by itself in "Move" unless a transition from
    /// any state cuts in first.
    /// </summary>
    static AnimatorState Reeling(AnimationClip clip) => new(clip.Name, clip) { Tag = "Hitted", Exits = [To(Move).After(0.85f)] };

    /// <summary>
    /// The only state has no exits, so the clip plays on until the slot "Idle" is overridden or the
    /// controller is replaced.
    /// </summary>
    static OverrideSet Waiting(AnimationClip clip) =>
        new(new AnimatorController($"Waiting{clip.Name}") { Layers = [new() { States = [new("Idle", clip.InSlot("Idle"))] }] });

    /// <summary>
    /// Each set has slots of its own, such as "Idle1" and "Walk1", so the set that is not playing
    /// can be given new clips before "Switch" fades to it. A "Velocity" of 0.5 blends its idle and
    /// walk equally.
    /// </summary>
    static AnimatorState Strolling(int set, int otherSet) =>
        new($"Set{set}",
            new LinearBlend("Velocity", (0, Idles.Stand.InSlot($"Idle{set}")), (1, Locomotion.Walk.InSlot($"Walk{set}"))))
        {
            // Scales the playback of the whole blend, and with it the ground that the walk's root
            // motion covers; the default of 1 leaves both unchanged.
            SpeedParameter = PedestrianSettings.PaceParameter,
            Exits = [To($"Set{otherSet}").When("Switch").Over(0.4f)],
        };
}
