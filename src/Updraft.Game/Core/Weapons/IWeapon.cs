using Updraft.Engine.Graphics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Core.Weapons;

/// <summary>What fighting needs to know of any weapon, whoever holds it.</summary>
public interface IWeapon
{
    WeaponType WeaponType { get; }

    /// <summary>The model in the hand; a vehicle's gun has none.</summary>
    Template? GameplayModelTemplate { get; }

    /// <summary>Of one blow or one shot, shared among its pellets.</summary>
    float Damage { get; }

    Sprite? Icon { get; }
    DamageType DmgType { get; }
}
