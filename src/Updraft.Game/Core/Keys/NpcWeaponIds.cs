namespace Updraft.Game.Core.Keys;

/// <summary>The weapons that only other people carry.</summary>
public static class NpcWeaponIds
{
    public const string Carbine = "NPCWeapon/Carbine";
    public const string CarbineAccurate = "NPCWeapon/Carbine-Accurate";
    public const string T4 = "NPCWeapon/T4";
    public const string Sidearm = "NPCWeapon/Sidearm";
    public const string Revolwer = "NPCWeapon/Revolwer";
    public const string Fist = "NPCWeapon/Fist";
    public const string RocketLauncher = "NPCWeapon/RocketLauncher";

    // The patrolmen's weaker sidearm, listed last so that the others keep their order.
    public const string PatrolSidearm = "NPCWeapon/PatrolSidearm";
}
