namespace Updraft.Game.Player.OnFoot;

/// <summary>The names that the player's animator knows on foot, besides those of <see cref="HumanoidAnimation"/>.</summary>
public static class OnFootAnimation
{
    public const string MoveSpeed = "MoveSpeed";
    public const string Stamina = "Stamina";
    public const string HasWeapon = "HasWeapon";
    public const string WeaponReloadSpeed = "WeaponReloadSpeed";

    // Triggers. The kick's is also the tag of its state.
    public const string Reset = "Reset";
    public const string Shoot = "Shoot";
    public const string Recharge = "Recharge";
    public const string MeleeHit = "MeleeHit";
    public const string ForceKick = "ForceKick";

    public const string FlinchSlot = "SimpleMeleeHit";
    public const string ReloadSlot = "WeaponReload";
    public const string ItemUseSlot = "ItemUse";
}
