namespace Updraft.Game.Core.Projectiles;

/// <summary>
/// Whoever launches projectiles: it deals their damage, sets off their explosions and returns them to the pool.
/// </summary>
public interface IProjectileCollisionReceiver
{
    void OnProjectileCollisionEnter(ProjectileCollisionEnterResult result);
}
