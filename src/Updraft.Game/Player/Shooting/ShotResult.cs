using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Player.Shooting;

/// <summary>Where one ray of a shot ended, and on whom. A miss has no direction.</summary>
readonly record struct ShotResult(
    Hittable? ShootedHittable, int ShootedHittableID, Vector3 HitPosition, Vector3 ShootDirection, float RayLength)
{
    public bool HasID => ShootedHittableID != RuntimeIds.None;

    public static ShotResult Of(CastHit hit, Vector3 direction) =>
        new(hit.Collider.Object.Find<Hittable>(), RuntimeIds.Of(hit.Collider), hit.Point, direction, hit.Distance);

    public static ShotResult Miss(Vector3 end) => new(null, RuntimeIds.None, end, Vector3.Zero, ShotAimer.MaxRayLength);
}
