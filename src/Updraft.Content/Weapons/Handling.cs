using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons;

/// <summary>How a kind of gun is held: its clips, the points that the hands reach for, and its pose in the shop.</summary>
sealed class Handling(string name, WeaponHold hold, string shopPose)
{
    public static readonly Handling Pistol = new("Pistol", WeaponHold.Pistol, PreviewAnimationIds.Pistols);
    public static readonly Handling Rifle = new("Rifle", WeaponHold.Rifle, PreviewAnimationIds.Rifle);
    public static readonly Handling Heavy = new("Heavy", WeaponHold.Heavy, PreviewAnimationIds.Rifle);
    public static readonly Handling Launcher = new("Launcher", WeaponHold.Launcher, PreviewAnimationIds.RPG);

    /// <summary>In degrees from the body's heading.</summary>
    const int AimLimit = 70;

    readonly Template<WeaponIKPoints> points = new($"{name}IKPoints", root =>
    {
        var pivot = root.AddChild("Pivot");
        return root.Add(new WeaponIKPoints
        {
            WeaponPivot = pivot.Transform,
            RightHandPoint = pivot.AddChild("RightHand", hold.RightHand.Position, hold.RightHand.Rotation).Transform,
            LeftHandPoint = pivot.AddChild("LeftHand", hold.LeftHand.Position, hold.LeftHand.Rotation).Transform,
            RightElbowPoint = pivot.AddChild("RightElbow", hold.RightElbow).Transform,
        });
    });

    public string ShopPose => shopPose;

    public OverrideSet Clips() => hold.Overrides();

    /// <param name="kick">The metres that a shot pushes the hands back.</param>
    /// <param name="settleTime">The seconds until they are forward again.</param>
    public WeaponIKSettings Aiming(float kick, float settleTime) => new()
    {
        IKParent = WeaponHold.Pivot,
        IKPointsTemplate = points,
        RotationLimiter = new RotateLimiter { YLimit = AimLimit },
        IKRecoilShift = kick,
        ScatterIKWeightCurve = Curve.EaseInOut(0, 1, settleTime, 0),
    };
}
