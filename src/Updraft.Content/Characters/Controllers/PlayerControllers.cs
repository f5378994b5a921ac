/*
 * Builds the player's three animator controllers once, as static data: on foot, swimming and free
 * fall. Code that moves the player only sets parameters; the transitions declared here then pick
 * the state. Parameter and state names are plain strings, so a declaration and its uses must be
 * renamed together. The two motions at the top must stay above the controllers that use them,
 * because static fields initialise in textual order and a later one would still be null.
 */
using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using static Updraft.Content.Characters.Controllers.OnFootStates;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Content.Characters.Controllers;

/// <summary>How the player's body moves on foot, in water and in free fall.</summary>
public static class PlayerControllers
{
    /// <summary>
    /// Runs from fresh to tired: at "Stamina" 0.25 the gait is three quarters athletic and one
    /// quarter exhausted.
    /// </summary>
    static readonly Motion Going = new LinearBlend("Stamina", (0, Locomotion.Athletic), (1, Locomotion.Exhausted));

    /// <summary>
    /// Crawl is listed twice to give a plateau: from 0.8 to 1 it plays unmixed, while 0.4 is half
    /// treading and 1.25 half fast crawl.
    /// </summary>
    static readonly Motion AtSurface =
        new LinearBlend("speed", (0, Swimming.Tread), (0.8f, Swimming.Crawl), (1, Swimming.Crawl), (1.5f, Swimming.FastCrawl));

    public static readonly OverrideSet OnFoot = new(new AnimatorController("PlayerOnFoot")
    {
        Parameters =
        [
            .. Parameters, Float("MoveSpeed", 0.83f), Float("Stamina"), Bool("HasWeapon"),
            Trigger("Reset"), Trigger("MeleeHit"), Trigger("ForceKick"), Trigger("ItemUse"),
        ],
        Layers =
        [
            new()
            {
                // "Reset" leads back to Move from any state, so it can cut a kick or a blow short
                // before its own exit.
                HasIKPass = true,
                FromAnyState = [To(Move).When("Reset"), To("Kick").When("ForceKick").Over(0.1f), .. IntoBlows],
                States =
                [
                    .. Body(new(Move, Going) { SpeedParameter = "MoveSpeed" }),
                    new("Kick", Fighting.Kick) { Tag = "ForceKick", Exits = [To(Move).After(0.85f)] },
                ],
            },
            Hold(carry => carry.When("HasWeapon"), To("Empty").Unless("HasWeapon")),
            Weapon(),
            new("Reactions")
            {
                Mask = BoneMask.UpperBody,
                FromAnyState = [To("Flinch").When("MeleeHit").Over(0.05f), To("ItemUse").When("ItemUse")],
                States =
                [
                    new("Calm"),
                    new("Flinch", Fighting.HitInFace.InSlot("SimpleMeleeHit")) { Exits = [To("Calm").After(0.4f).Over(0.25f)] },
                    new("ItemUse", Gestures.UseItem.InSlot("ItemUse")) { Exits = [To("Calm").After(0.85f)] },
                ],
            },
        ],
    });

    public static readonly OverrideSet Swim = new(new AnimatorController("PlayerSwimming")
    {
        Parameters = [Float("speed"), Bool("isDeep"), Float("SwimAnimSpeed", 1)],
        Layers =
        [
            new()
            {
                States =
                [
                    new("Surface", AtSurface)
                    {
                        SpeedParameter = "SwimAnimSpeed", Exits = [To("Deep").When("isDeep").Over(0.4f)],
                    },
                    new("Deep", new LinearBlend("speed", (0, Swimming.Tread), (0.8f, Swimming.Dive)))
                    {
                        // Tests the same flag as the way down, but reversed, so the two exits can
                        // never both hold.
                        SpeedParameter = "SwimAnimSpeed", Exits = [To("Surface").Unless("isDeep").Over(0.4f)],
                    },
                ],
            },
        ],
    });

    public static readonly AnimatorController FreeFall = new("PlayerFreeFall")
    {
        Parameters = [Float("XInput"), Float("YInput")],
        Layers = [new() { States = [new("Glide", Airborne.Glide)] }],
    };
}
