namespace Updraft.Game.World.Npcs.Shooting;

/// <summary>Fires the weapons of everybody but the player.</summary>
public interface INPCShootManager : IBean
{
    /// <summary>Whether the weapon can fire now. Asking is what starts and completes a reload.</summary>
    bool IsAvailableToShoot(NPCWeaponConfig weaponConfig);

    /// <summary>False for a launcher whose blast at the mark would reach the one who fires it, or anybody but the target.</summary>
    bool IsClearToLaunch(NPCWeaponConfig weaponConfig, Vector3 shootPosition, Transform target, Vector3 targetPosition);

    bool TargetInVision(Vector3 shootPosition, Transform target, Vector3 targetOffset);

    /// <summary>Fires bullets in the name of the person with that id.</summary>
    void NPCShoot(int id, NPCWeaponConfig weaponConfig, Transform muzzleTransform, Vector3 shootPosition, Vector3 shootDirection);

    /// <summary>Fires a launcher at a target that moves by <paramref name="targetDeltaPosition"/> in each physics step.</summary>
    void ShootProjectile(
        int id, NPCWeaponConfig weaponConfig, Transform muzzleTransform, Vector3 shootPosition, Vector3 targetPosition,
        Vector3 targetDeltaPosition);
}
