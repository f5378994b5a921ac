using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Player.Shooting;

/// <summary>The arithmetic of shooting, the same for the player and for everybody else.</summary>
public static class ShootUtils
{
    const float HeadshotDamageMultipler = 2;

    /// <summary>The share of a shot's extra spread that is left at the end of the recovery time.</summary>
    const float ScatterLeftAtRecovery = 0.1f;

    /// <summary>The seconds between two shots.</summary>
    public static float GetAttackDelay(IRangeWeapon weapon) => 1 / weapon.FireRate;

    /// <summary>The seconds of one reload.</summary>
    public static float GetRechargeTime(IRangeWeapon weapon) => 1 / weapon.ReloadSpeed;

    /// <summary>The damage of one pellet, by where it hit and how far it flew.</summary>
    public static float CalculateDamage(IRangeWeapon weapon, Hittable? hittedObj, float shootRange) =>
        weapon.Damage / weapon.BulletsCount
        * GetBodyPartDamageMultipler(hittedObj?.BodyPartType ?? BodyPartType.Body)
        * GetRangeDamageMultipler(shootRange, weapon.MaxRange, weapon.RangeModifier);

    public static float GetRangeDamageMultipler(float currentRange, float weaponMaxRange, float rangeModifier) =>
        currentRange < weaponMaxRange ? 1 : MathF.Pow(rangeModifier, currentRange / weaponMaxRange);

    public static float GetBodyPartDamageMultipler(BodyPartType bodyPartType) => bodyPartType switch
    {
        BodyPartType.Body => 1,
        BodyPartType.Head => HeadshotDamageMultipler,
        _ => throw new ArgumentOutOfRangeException(nameof(bodyPartType)),
    };

    /// <summary>The spread, which is widest right after a shot and settles within the weapon's recovery time.</summary>
    public static float GetScatterValue(IRangeWeapon weapon, float timeSinceLastShot)
    {
        if (timeSinceLastShot > weapon.ScatterRecoveryTime || weapon.ScatterRecoveryTime <= 0)
            return weapon.StartScatter;

        var unsettled = MathF.Pow(ScatterLeftAtRecovery, timeSinceLastShot / weapon.ScatterRecoveryTime);
        return weapon.StartScatter + (1 / weapon.Stability + weapon.StartScatter) * unsettled;
    }

    /// <summary>A random offset to add to a shot's direction.</summary>
    public static Vector3 GetScatterVector(float scatterValue, Vector3 shootDirection) =>
        Dice.Range(-scatterValue, scatterValue) * Vector3.Cross(shootDirection, Vector3.Right).Normalized()
        + Dice.Range(-scatterValue, scatterValue) * Vector3.Cross(shootDirection, Vector3.Up).Normalized();

    /// <summary>
    /// The direction held within what a mounted gun can reach. Angles are in radians; the result is not normalised.
    /// </summary>
    public static Vector3 GetClampDirection(Transform muzzleForShoot, Vector3 dirVector, float xMaxAngle, float yMaxAngle)
    {
        var local = muzzleForShoot.DirectionToLocal(dirVector);
        var sideways = MathF.Cos(xMaxAngle);
        var upwards = MathF.Sin(yMaxAngle);
        var clamped = new Vector3(
            Scalar.Clamp(local.X, -sideways, sideways),
            Scalar.Clamp(local.Y, -upwards, upwards),
            Scalar.Clamp(local.Z, MathF.Cos(MathF.Max(xMaxAngle, yMaxAngle)), 1));

        return muzzleForShoot.DirectionToWorld(clamped);
    }

    /// <summary>
    /// Whether a shot that struck a vehicle goes on to hit somebody in it, who is taken to be a cylinder standing on the seat.
    /// </summary>
    public static bool CheckBodyAtPositionHitted(
        Vector3 hitPoint, Vector3 hitDirection, Transform sitTransform, float cylinderRadius, float cylinderHeight,
        out Vector3 hitPos)
    {
        hitPos = Vector3.Zero;
        var isLeavingSeat = Vector3.Dot(hitPoint - sitTransform.Position, hitDirection) > 0;
        if (isLeavingSeat)
            return false;

        var start = sitTransform.PointToLocal(hitPoint);
        var heading = sitTransform.DirectionToLocal(hitDirection.Normalized());
        if (!CrossCircle(new(start.X, start.Z), new(heading.X, heading.Z), cylinderRadius, out var entry, out var exit))
            return false;

        hitPos = sitTransform.PointToWorld(start + heading * entry);
        return IsWithinHeight(exit) || IsWithinHeight(entry);

        bool IsWithinHeight(float along) => start.Y + heading.Y * along is var height and >= 0 && height <= cylinderHeight;
    }

    /// <summary>How far along a line it enters and leaves a circle around the origin.</summary>
    static bool CrossCircle(Vector2 start, Vector2 heading, float radius, out float entry, out float exit)
    {
        var a = heading.LengthSquared();
        var b = 2 * Vector2.Dot(start, heading);
        var discriminant = b * b - 4 * a * (start.LengthSquared() - radius * radius);
        entry = exit = 0;
        if (discriminant < 0 || a == 0)
            return false;

        entry = (-b - MathF.Sqrt(discriminant)) / (2 * a);
        exit = (-b + MathF.Sqrt(discriminant)) / (2 * a);
        return true;
    }
}
