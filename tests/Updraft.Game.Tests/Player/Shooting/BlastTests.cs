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

/// <summary>A blast of eight pellets from a muzzle at the origin, with the camera five metres behind it, into one person.</summary>
public sealed class BlastTests
{
    const int Pellets = 8;

    /// <summary>Once one pellet of a blast has hit somebody alive, the rest need not ask whether he still is.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, Pellets)]
    public void AMuzzleAsksAfterLifeOnlyUntilItHasHitSomebodyAlive(bool isAlive, int asks)
    {
        var target = Blast(isAlive, new BoxCollider { Centre = Vector3.Forward * 3, Size = new(30, 30, 0.5f) });
        Assert.Equal((Pellets, asks), (target.Hits, target.Asks));
    }

    /// <summary>In a brawl the muzzle is inside the man it is pressed against, where a ray from it would find nobody.</summary>
    [Fact]
    public void AShotPressedAgainstSomebodyHitsHim()
    {
        var target = Blast(isAlive: true, new BoxCollider { Size = new(1, 2, 1) });
        Assert.Equal(Pellets, target.Hits);
    }

    static Target Blast(bool isAlive, Collider body)
    {
        var target = new Target(isAlive);
        using var armed = new ArmedPlayer(target);
        armed.Bean<ICameraManager>().GetShootRay().Returns(new Ray(Vector3.Back * 5, Vector3.Forward));
        armed.Bean<ICurrentActorProcessor>().CurrentActorCanShoot().Returns(true);
        var person = new SceneObject("Person");
        person.Add(new Identified(Target.Id));
        person.Add(body);
        armed.Inventory.PickUpWeapon(armed.Bean<IDatabaseManager>().GetInfo<WeaponInfo>(WeaponIds.Be4));
        armed.Storage.SetItemCount(AmmoIds.Calibre12, 10);
        while (!armed.Inventory.IsAvailableToShoot())
            armed.Game.Frames(1);
        var shooting = armed.Bean<IPlayerShootManager>();
        shooting.EquipSlotWeapon(armed.Inventory.GetCurrentWeapon(), [new SceneObject("Muzzle").Transform]);

        var shots = 0;
        shooting.AddListener<PlayerShootEvent>(_ => shots++);
        armed.Bean<IInputManager>().RaiseLogicalInputEvent(InputType.Shoot, true);
        armed.Game.Wait(0.3f);
        armed.Bean<IInputManager>().RaiseLogicalInputEvent(InputType.Shoot, false);
        armed.Game.Wait(0.3f);
        Assert.Equal(1, shots);
        return target;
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
