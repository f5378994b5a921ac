namespace Updraft.Game.Core.Weapons;

/// <summary>The targets that the player's arms reach for while holding a firearm.</summary>
public sealed class WeaponIKPoints : Component
{
    public required Transform RightHandPoint { get; init; }
    public required Transform RightElbowPoint { get; init; }
    public required Transform LeftHandPoint { get; init; }
    public required Transform WeaponPivot { get; init; }
}
