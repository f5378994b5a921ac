using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>
/// How a kind of firearm is carried, aimed, fired and reloaded. The weapon's origin is its grip, in the right hand, and
/// its barrel points along +z.
/// </summary>
public sealed class WeaponHold
{
    public const string CarrySlot = "WeaponCarry", AimSlot = "WeaponAim", ShootSlot = "WeaponShoot", ReloadSlot = "WeaponReload";

    /// <summary>The bone that the IK points swing round.</summary>
    public const HumanBone Pivot = HumanBone.Neck;

    internal static readonly Stance Braced = new()
    {
        Hips = new(0, -0.035f, 0),
        Pelvis = new(2, 18),
        Trunk = new(4, -18),
        LeftLeg = Leg.At(-0.14f, 0.14f, yaw: 2),
        RightLeg = Leg.At(0.16f, -0.14f, yaw: 32),
    };

    /// <summary>The supporting palm is turned up under the weapon.</summary>
    static readonly Turn Cupped = new(0, 25, 55);

    public static readonly WeaponHold Pistol = new(
        "Pistol", grip: new(0.09f, 1.42f, 0.56f), support: new(-0.025f, -0.025f, -0.005f), bladed: 6, kick: 14, carry: null);

    public static readonly WeaponHold Rifle = new(
        "Rifle", grip: new(0.15f, 1.35f, 0.27f), support: new(0, 0.02f, 0.26f), bladed: 36, kick: 4,
        carry: (new(0.14f, 1.1f, 0.2f), new(14, -52)));

    /// <summary>On the shoulder.</summary>
    public static readonly WeaponHold Launcher = new(
        "Launcher", grip: new(0.18f, 1.38f, 0.26f), support: new(0, 0, 0.2f), bladed: 32, kick: 9,
        carry: (new(0.19f, 1.35f, 0.28f), new(-14, -4)));

    /// <summary>From the hip.</summary>
    public static readonly WeaponHold Heavy = new(
        "Heavy", grip: new(0.2f, 1.09f, 0.14f), support: new(-0.02f, 0.04f, 0.26f), bladed: 38, kick: 3,
        carry: (new(0.18f, 1.02f, 0.17f), new(8, -40)));

    readonly Vector3 support;

    /// <param name="grip">Where the weapon is while aiming straight ahead.</param>
    /// <param name="support">Where the left hand is, in the weapon's frame.</param>
    /// <param name="bladed">Degrees by which the chest turns aside to bring the left shoulder forward.</param>
    /// <param name="kick">Degrees by which a shot throws the muzzle up.</param>
    /// <param name="carry">The weapon at rest in both hands; none for one that swings with the arm.</param>
    WeaponHold(string name, Vector3 grip, Vector3 support, float bladed, float kick, (Vector3 Grip, Turn Turn)? carry)
    {
        this.support = support;
        var body = Braced with { Trunk = new(6, bladed - Braced.Pelvis.Yaw), Gaze = new(4, 0, -5) };
        var recoiling = body with { Trunk = body.Trunk with { Pitch = 6 - kick * 0.4f } };
        Aiming = Holding(body, grip, default);
        Carrying = carry is { } rest ? Holding(new Stance { Trunk = new(4, 12) }, rest.Grip, rest.Turn) : null;

        Aim = Animate.Hold($"{name}Aim", Aiming);
        Carry = Carrying is null ? new AnimationClip($"{name}Carry", 1) : Animate.Hold($"{name}Carry", Carrying);
        Shoot = Animate.Once($"{name}Shoot",
            (0, Aiming), (0.04f, Holding(recoiling, grip + new Vector3(0, kick * 0.003f, -0.045f), new(Pitch: -kick))),
            (0.25f, Aiming));
        Reload = Reloading($"{name}Reload", body with { Gaze = new(26, 4) });

        var pose = Aiming.ToPose();
        var pivot = pose.Locate(Pivot, Anatomy.Skeleton).Position;
        RightHand = new Pose(grip - pivot, Quaternion.Identity);
        LeftHand = new Pose(grip + support - pivot, Cupped.Rotation);
        RightElbow = pose.Locate(HumanBone.RightLowerArm, Anatomy.Skeleton).Position - pivot;
    }

    public AnimationClip Carry { get; }

    public AnimationClip Aim { get; }

    public AnimationClip Shoot { get; }

    /// <summary>One second long, so a speed in reloads per second plays it at the right pace.</summary>
    public AnimationClip Reload { get; }

    /// <summary>IK points from the <see cref="Pivot"/>, for aiming along +z.</summary>
    public Pose RightHand { get; }

    public Pose LeftHand { get; }

    public Vector3 RightElbow { get; }

    internal Stance Aiming { get; }

    internal Stance? Carrying { get; }

    /// <summary>The four clips in their slots, alone or over a controller.</summary>
    public OverrideSet Overrides(AnimatorController? controller = null)
    {
        var set = controller is null ? new OverrideSet(Aim.Name) : new OverrideSet(controller);
        (set[CarrySlot], set[AimSlot], set[ShootSlot], set[ReloadSlot]) = (Carry, Aim, Shoot, Reload);
        return set;
    }

    Stance Holding(Stance body, Vector3 grip, Turn turn)
    {
        var cupped = new Turn(turn.Pitch, turn.Yaw + Cupped.Yaw, Cupped.Roll);
        var supporting = Arm.Gripping(grip + turn.Rotation * support, cupped, flare: 0.15f) with { Curl = 0.6f };
        return body with { RightArm = Arm.Gripping(grip, turn, flare: 0.4f), LeftArm = supporting };
    }

    AnimationClip Reloading(string name, Stance body)
    {
        var lowered = Holding(body, new(0.14f, 1.2f, 0.27f), new(-28, -24, -18));
        var atMagazine = lowered with { LeftArm = Arm.At(0.02f, 1.13f, 0.3f).Fist };
        var atBelt = lowered with { LeftArm = Arm.At(-0.15f, 1, 0.14f, flare: 0.6f).Fist };
        return Animate.Once(
            name, (0, Aiming), (0.18f, atMagazine), (0.42f, atBelt), (0.64f, atMagazine), (0.8f, lowered), (1, Aiming));
    }
}
