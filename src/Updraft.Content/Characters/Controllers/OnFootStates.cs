using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Content.Characters.Controllers;

/// <summary>What the player's controller and a thinking NPC's have in common: moving, brawling and handling a firearm.</summary>
static class OnFootStates
{
    public const string Move = "Move", WeaponLayer = "Weapon Layer";

    /// <summary>The size of "Forward" that counts as setting off.</summary>
    const float Stirring = 0.1f;

    public static readonly AnimatorParameter[] Parameters =
    [
        Float("Forward"), Float("Side"), Bool("OnGround", true), Float("Jump"), Float("JumpLeg"), Bool("Aim"),
        Bool("Fight"), Int("HitID"), Trigger("Hit"), Float("MeleeAttackSpeed", 1),
        Trigger("Shoot"), Trigger("Recharge"), Float("WeaponReloadSpeed", 1),
    ];

    /// <summary>
    /// A fighter fills one blow's slot and flips "HitID" before he strikes, so each number leads to the other slot.
    /// </summary>
    public static readonly Transition[] IntoBlows =
    [
        To("PunchStraight").When("Hit").When("HitID", 1).Over(0.07f),
        To("PunchStep").When("Hit").When("HitID", 0).Over(0.07f),
    ];

    static readonly Transition TakeOff = To("Air").Unless("OnGround").Over(0.12f);

    static readonly Transition[] SettingOff =
        [TakeOff, To(Move).WhenAbove("Forward", Stirring), To(Move).WhenBelow("Forward", -Stirring), To("Strafe").When("Aim")];

    /// <param name="move">The first state, with the owner's motion and pace.</param>
    public static AnimatorState[] Body(AnimatorState move) =>
    [
        move with { Exits = [TakeOff, To("Strafe").When("Aim")] },
        move with { Name = "Strafe", Motion = Locomotion.Strafing, Exits = [TakeOff, To(Move).Unless("Aim").Over(0.2f)] },
        new("Air", Airborne.Jump)
        {
            Exits =
            [
                To(Move).When("OnGround").WhenAbove("Forward", Stirring).Over(0.12f),
                To("Land").When("OnGround").Over(0.05f),
            ],
        },
        new("Land", Airborne.Land) { Exits = [.. SettingOff, To(Move).After(0.8f)] },
        new("Guard", Fighting.FistIdle.InSlot("IdleFist")) { Exits = [.. SettingOff, To(Move).After(3).Over(0.4f)] },
        Blow("PunchStraight", Fighting.Cross),
        Blow("PunchStep", Fighting.Jab),
    ];

    /// <summary>The arms round a firearm between shots: empty, carrying or aiming.</summary>
    /// <param name="whenArmed">Adds the conditions under which the weapon is held at all.</param>
    /// <param name="lettingGo">The ways back to "Empty".</param>
    public static AnimatorLayer Hold(Func<Transition, Transition> whenArmed, params Transition[] lettingGo) => new("Hold")
    {
        Mask = BoneMask.UpperBody,
        States =
        [
            new("Empty") { Exits = [whenArmed(To("Carry"))] },
            new("Carry", WeaponHold.Pistol.Carry.InSlot(WeaponHold.CarrySlot))
            {
                Exits = [.. lettingGo, To("Aim").When("Aim").Over(0.1f)],
            },
            new("Aim", WeaponHold.Pistol.Aim.InSlot(WeaponHold.AimSlot))
            {
                Exits = [.. lettingGo, To("Carry").Unless("Aim").Over(0.25f)],
            },
        ],
    };

    /// <summary>Shots and reloads. The game sets its weight.</summary>
    public static AnimatorLayer Weapon(string? shootSpeed = null) => new(WeaponLayer)
    {
        Weight = 0,
        Mask = BoneMask.UpperBody,
        FromAnyState = [To("Reload").When("Recharge").Over(0.1f), To("Shoot").When("Shoot").Over(0.03f)],
        States =
        [
            new("Rest"),
            new("Shoot", WeaponHold.Pistol.Shoot.InSlot(WeaponHold.ShootSlot))
            {
                SpeedParameter = shootSpeed,
                Exits = [To("Rest").After(3).Over(0.25f)],
            },
            new("Reload", WeaponHold.Pistol.Reload.InSlot(WeaponHold.ReloadSlot))
            {
                SpeedParameter = "WeaponReloadSpeed",
                Exits = [To("Rest").After(1)],
            },
        ],
    };

    static AnimatorState Blow(string slot, AnimationClip clip) =>
        new(slot, clip.InSlot(slot))
        {
            SpeedParameter = "MeleeAttackSpeed",
            Exits = [To("Guard").Unless("Fight"), To("Guard").After(1)],
        };
}
