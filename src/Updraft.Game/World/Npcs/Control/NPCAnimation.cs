namespace Updraft.Game.World.Npcs.Control;

/// <summary>The names that a thinking person's animator has beyond those of walking and fighting.</summary>
static class NPCAnimation
{
    public const string Shoot = "Shoot";
    public const string ShootSpeed = "ShootSpeed";
    public const string Recharge = "Recharge";
    public const string WeaponReloadSpeed = "WeaponReloadSpeed";

    public const string MeleeHitted = "MeleeHitted";
    public const string MeleeHittedType = "MeleeHittedType";
    public const string InHittedState = "InHittedState";

    /// <summary>The tag of the states in which the person reels from a blow.</summary>
    public const string HittedTag = "Hitted";
}
