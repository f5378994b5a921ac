/*
 * Fires one blast by raising the shoot input and tallies what reaches Target, which ArmedPlayer
 * takes as a receiver of hits. The order of the setup matters: the person stands in the scene, and
 * the weapon is picked up, supplied with ammunition, ready and given its muzzle, before the button
 * goes down. The tallies are read only after the button is up again and a single shot has been
 * confirmed.
 */
using NSubstitute;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Shooting;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Shooting;

/// <summary>A blast of eight pellets from a muzzle at the origin into somebody standing three metres ahead.</summary>
public sealed class HitMarkTests
{
    /// <summary>Once one pellet of a blast has hit somebody alive, the rest need not ask whether he still is.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 8)]
    public void AMuzzleAsksAfterLifeOnlyUntilItHasHitSomebodyAlive(bool isAlive, int asks)
    {
        var target = new Target(isAlive);
        using var armed = new ArmedPlayer(target);
        armed.Bean<ICameraManager>().GetShootRay().Returns(new Ray(Vector3.Back * 5, Vector3.Forward));
        armed.Bean<ICurrentActorProcessor>().CurrentActorCanShoot().Returns(true);
        var person = new SceneObject("Person");
        // This id is the one that Target accepts in IsContainsID, which ties the collider a pellet
        // strikes to the tallies.
        person.Add(new Identified(Target.Id));
        // At 30 metres wide and high, the box catches pellets however they scatter; its near face
        // is at 2.75.
        person.Add(new BoxCollider { Centre = Vector3.Forward * 3, Size = new(30, 30, 0.5f) });
        armed.Inventory.PickUpWeapon(armed.Bean<IDatabaseManager>().GetInfo<WeaponInfo>(WeaponIds.Be4));
        armed.Storage.SetItemCount(AmmoIds.Calibre12, 10);
        while (!armed.Inventory.IsAvailableToShoot())
            armed.Game.Frames(1);
        armed.Bean<IPlayerShootManager>().EquipSlotWeapon(armed.Inventory.GetCurrentWeapon(), [new SceneObject("Muzzle").Transform]);
        armed.Bean<IInputManager>().RaiseLogicalInputEvent(InputType.Shoot, true);
        var shots = 0;
        // Added after the press, yet in time, because the shot is fired during the wait that
        // follows.
        armed.Bean<IPlayerShootManager>().AddListener<PlayerShootEvent>(_ => shots++);
        armed.Game.Wait(0.3f);
        armed.Bean<IInputManager>().RaiseLogicalInputEvent(InputType.Shoot, false);
        armed.Game.Wait(0.3f);
        // A second shot would double the hits to 16 and spoil the counts below.
        Assert.Equal(1, shots);

        Assert.Equal((8, asks), (target.Hits, target.Asks));
    }

    sealed class Target(bool isAlive) : Component, IHitReceiverManager
    {
        public const int Id = 77;

        public int Hits { get; private set; }
        public int Asks { get; private set; }

        public bool IsContainsID(int id) => id == Id;

        public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) => Hits++;

        public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir)
        {
            Asks++;
            return isAlive;
        }
    }
}
