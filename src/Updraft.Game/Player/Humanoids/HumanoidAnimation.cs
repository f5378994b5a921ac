namespace Updraft.Game.Player.Humanoids;

/// <summary>The names by which walking and fighting drive a person's animator.</summary>
public static class HumanoidAnimation
{
    public const string Forward = "Forward";
    public const string Side = "Side";
    public const string OnGround = "OnGround";
    public const string Jump = "Jump";
    public const string JumpLeg = "JumpLeg";
    public const string Aim = "Aim";

    public const string Fight = "Fight";
    public const string Hit = "Hit";
    public const string HitID = "HitID";
    public const string MeleeAttackSpeed = "MeleeAttackSpeed";
    public const string WeaponLayer = "Weapon Layer";

    // Clip slots. Blows alternate between two, so that one can fade out while the next is loaded.
    public const string GuardSlot = "IdleFist";
    public const string FirstBlowSlot = "PunchStraight";
    public const string SecondBlowSlot = "PunchStep";
}
