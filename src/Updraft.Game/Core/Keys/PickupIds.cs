namespace Updraft.Game.Core.Keys;

/// <summary>The kinds of things that lie in the street to be picked up.</summary>
public static class PickupIds
{
    public const string Sidearm = "Pickup/Weapon/Sidearm";
    public const string Carbine = "Pickup/Weapon/Carbine";
    public const string Ammo9mm = "Pickup/Ammo/9mm";
    public const string Ammo556mm = "Pickup/Ammo/5.56mm";
    public const string Ammo12cal = "Pickup/Ammo/12cal";
    public const string Money = "Pickup/Currency/Money";
    public const string Notebook = "Pickup/Quest/Notebook";
}
