using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.Player.Shooting;

/// <summary>Finds where a shot goes: through the crosshair to learn what is aimed at, and then from the muzzle to there.</summary>
sealed class ShotAimer(ICameraManager camera, LayerMask shootLayerMask)
{
    public const float MaxRayLength = 100;

    /// <summary>The metres from the muzzle within which it may be inside whatever the crosshair is on.</summary>
    const float PointBlank = 0.7f;

    /// <summary>How far a mounted gun can turn its shots, in radians sideways and upwards.</summary>
    public Vector2? Limit { get; set; }

    public ShotResult ThroughCrosshair(Transform muzzle, float scatter)
    {
        var sight = camera.GetShootRay();
        var direction = (sight.Direction + ShootUtils.GetScatterVector(scatter, camera.GetGameCameraForward())).Normalized();
        var seesSomething = Cast.Ray(sight.Origin, direction, MaxRayLength, shootLayerMask, out var seen, Triggers.Ignore);

        // A ray from the muzzle would start within somebody who has come to blows, and pass out through his back.
        var start = muzzle.Position;
        var isPointBlank = seesSomething && Limit is null && Vector3.Distance(seen.Point, start) < PointBlank;
        if (isPointBlank && RuntimeIds.Of(seen.Collider) != RuntimeIds.None)
            return ShotResult.Of(seen, direction);

        // What stands between the camera and the gun is not what the player means to shoot.
        var isAhead = seesSomething && seen.Distance >= Vector3.Distance(sight.Origin, start);
        var aimPoint = isAhead ? seen.Point : sight.Origin + direction * MaxRayLength;

        direction = (aimPoint - start).Normalized();
        if (Limit is { } limit)
        {
            direction = ShootUtils.GetClampDirection(muzzle, direction, limit.X, limit.Y);
            aimPoint = start + direction * MaxRayLength;
        }
        return seesSomething ? Trace(start, direction, aimPoint) : ShotResult.Miss(aimPoint);
    }

    public ShotResult AlongMuzzle(Transform muzzle, float scatter)
    {
        var direction = muzzle.Forward + ShootUtils.GetScatterVector(scatter, muzzle.Forward);
        return Trace(muzzle.Position, direction, muzzle.Position + direction * MaxRayLength);
    }

    ShotResult Trace(Vector3 start, Vector3 direction, Vector3 endOfMiss) =>
        Cast.Ray(start, direction.Normalized(), MaxRayLength, shootLayerMask, out var hit, Triggers.Ignore)
            ? ShotResult.Of(hit, direction)
            : ShotResult.Miss(endOfMiss);
}
