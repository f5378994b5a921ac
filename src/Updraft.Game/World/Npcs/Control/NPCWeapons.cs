using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Npcs.Control;

/// <summary>The weapons that one person carries, and which of them is in the hand.</summary>
public sealed class NPCWeapons(NPCWeaponConfig[] carried, HumanoidFightController fight)
{
    SmartNPCPresenter presenter = null!;
    NPCWeaponConfig? current;

    public NPCWeaponConfig Current => current!;

    /// <summary>Puts the weapon, at first the first one, into the hand of a new body.</summary>
    public void SetPresenter(SmartNPCPresenter newPresenter)
    {
        presenter = newPresenter;
        if (current is null)
            Draw(carried[0]);
        else
            TakeInHand();
    }

    public bool IsHaveWeaponWithType(WeaponType type) => FirstOf(type) is not null;

    /// <summary>Draws the first weapon of that type, unless one is in the hand. It throws when the person carries none.</summary>
    public void ChangeWeapon(WeaponType type)
    {
        if (Current.Weapon.WeaponType == type)
            return;

        Draw(FirstOf(type) ?? throw new InvalidOperationException(
            $"NPC '{presenter.Object.Name}' doesn't have requirement weapon with type: '{type}'"));
    }

    NPCWeaponConfig? FirstOf(WeaponType type)
    {
        foreach (var config in carried)
        {
            if (config.Weapon.WeaponType == type)
                return config;
        }

        return null;
    }

    void Draw(NPCWeaponConfig config)
    {
        current = config;
        TakeInHand();
        if (config.Weapon.WeaponType == WeaponType.Melee || config.ChangeWeaponInProgress)
            return;

        config.ChangeWeaponInProgress = true;
        config.ChangeWeaponStartTime = Clock.Now;
    }

    void TakeInHand()
    {
        presenter.PlaceWeaponInHand(Current);
        presenter.Animator.SetFloat(NPCAnimation.ShootSpeed, Current.ShootSpeed);
        presenter.Animator.SetFloat(NPCAnimation.WeaponReloadSpeed, Current.ReloadSpeed);
        if (Current.Weapon.WeaponType != WeaponType.Melee)
            return;

        // The fight keeps the blows of the last weapon that had any.
        if (Current.Weapon is not NPCMeleeWeaponInfo melee)
        {
            Log.Error("currentWeaponConfig not cast to NPCMeleeWeaponInfo: " + presenter.Object.Name);
            return;
        }

        fight.SetWeapon(melee);
        fight.SetMeleeFightMoveInfos(melee.MeleeFightMoveInfos);
    }
}
