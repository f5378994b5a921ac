using Updraft.Engine.Animation;

namespace Updraft.Game.Core.Weapons;

/// <summary>How the player's hands hold and aim one firearm.</summary>
public sealed record WeaponIKSettings
{
    /// <summary>The bone that carries the weapon's <see cref="WeaponIKPoints"/>.</summary>
    public HumanBone IKParent { get; init; }

    /// <summary>How far the weapon may turn away from the body.</summary>
    public RotateLimiter RotationLimiter { get; init; } = new();

    public required Template<WeaponIKPoints> IKPointsTemplate { get; init; }

    /// <summary>The metres that a shot pushes the hands back.</summary>
    public float IKRecoilShift { get; init; } = 0.1f;

    /// <summary>How firmly the left hand holds the weapon in the course of a reload.</summary>
    public Curve? ReloadLeftHandIKWeightCurve { get; init; }

    /// <summary>The strength of the recoil over the seconds after a shot.</summary>
    public Curve? ScatterIKWeightCurve { get; init; }

    /// <summary>The seconds that the recoil lasts.</summary>
    public float GetScatterIKWeightCurveLength() => ScatterIKWeightCurve?.EndTime ?? 0;
}
