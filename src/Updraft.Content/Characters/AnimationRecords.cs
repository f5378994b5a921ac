/*
 * Pairs ids with finished clips in three tables: reactions to a hit, the standing and walking
 * clips of pedestrians, and the previews played in the shop. The poses and timing come from the
 * classes in Clips. Preview rows are made by Passing or Held, and that choice settles whether the
 * figure is told to stay in the clip.
 */
using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.World.Pedestrians;

namespace Updraft.Content.Characters;

/// <summary>The clips that the game looks up by id.</summary>
public static class AnimationRecords
{
    public static readonly HitAnimationInfo[] Hits =
        [new("Animation_HitInFace", Fighting.HitInFace), new("Animation_HitInBelly", Fighting.HitInBelly)];

    /// <summary>
    /// The boxer stands in the guard of a fight, so a change to Fighting.Guard alters him too.
    /// </summary>
    public static readonly PedestrianAnimationSetInfo[] PedestrianSets =
    [
        new(PedestrianAnimationSetIds.Standard, Idles.Stand, Locomotion.Walk),
        new(PedestrianAnimationSetIds.Phone, Idles.Phone, Locomotion.PhoneWalk),
        new(PedestrianAnimationSetIds.Smoke, Idles.Smoke, Locomotion.SmokeWalk),
        new(PedestrianAnimationSetIds.Boxer, Fighting.FistIdle, Locomotion.Prowl),
        new(PedestrianAnimationSetIds.Gangster, Idles.ArmsFolded, Locomotion.Swagger),
    ];

    /// <summary>
    /// Held suits clips that end with a weapon in the hand, as BrandishBlade and Present do. The
    /// clips under Passing come back to Stance.AtEase by their last key.
    /// </summary>
    public static readonly ShopPreviewAnimationInfo[] ShopPreviews =
    [
        Passing(PreviewAnimationIds.General, Gestures.Wave),
        Passing(PreviewAnimationIds.Hats, Gestures.TipHat),
        Passing(PreviewAnimationIds.Jacket, Gestures.AdmireSleeves),
        Passing(PreviewAnimationIds.Pants, Gestures.AdmireLegs),
        Passing(PreviewAnimationIds.WeaponBoost, Gestures.Flex),
        Passing(PreviewAnimationIds.Defence, Gestures.Block),
        Passing(PreviewAnimationIds.Stamina, Gestures.JogOnTheSpot),
        Held(PreviewAnimationIds.Melee, Gestures.BrandishBlade),
        Held(PreviewAnimationIds.Pistols, Gestures.Present(WeaponHold.Pistol)),
        Held(PreviewAnimationIds.Rifle, Gestures.Present(WeaponHold.Rifle)),
        Held(PreviewAnimationIds.RPG, Gestures.Present(WeaponHold.Launcher)),
    ];

    static ShopPreviewAnimationInfo Passing(string id, AnimationClip clip) => new() { AnimationName = id, AnimationClip = clip };

    /// <summary>
    /// Copies the row from Passing, so the id and clip are set in one place and just the type
    /// differs.
    /// </summary>
    static ShopPreviewAnimationInfo Held(string id, AnimationClip clip) =>
        Passing(id, clip) with { AnimationType = ShopPreviewAnimationType.StayOnAnimation };
}
