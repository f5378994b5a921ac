/*
 * Drives vehicle weapons through the input manager and checks where their shots land and what
 * other services are told of them. The constructor sets up the wall, the camera ray and the
 * permission to shoot, and collects the hit position of each PlayerShootEvent in a shared list. A
 * test then equips a weapon on the muzzle and calls Tap, which also runs the frames in which the
 * gun fires.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Shooting;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Police;

namespace Updraft.Game.Tests.Player.Shooting;

/// <summary>A muzzle at the origin and a camera five metres behind it, both facing a thin wall 40 metres ahead.</summary>
public sealed class ShootingTests : IDisposable
{
    const float WallDistance = 40;

    readonly ArmedPlayer player = new();
    readonly Transform muzzle = new SceneObject("Vehicle").AddChild("Muzzle").Transform;
    readonly List<Vector3> shots = [];

    public ShootingTests()
    {
        // The matrix is static state of the physics world, so it is set here and not left to
        // whatever ran before.
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        Wall(WallDistance);
        player.Bean<ICameraManager>().GetShootRay().Returns(new Ray(Vector3.Back * 5, Vector3.Forward));
        player.Bean<ICurrentActorProcessor>().CurrentActorCanShoot().Returns(true);
        player.Bean<IPlayerShootManager>().AddListener<PlayerShootEvent>(shot => shots.Add(shot.HitPosition));
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATapFiresOnceAndShootsPastWhatIsBehindTheGun()
    {
        // This wall lies between the camera at -5 and the muzzle at 0, so the camera's ray meets
        // it first. The shot must still end on the far wall.
        Wall(-3);
        // Slot 1 answers to Fire2, so the tap on Shoot below must leave the list empty.
        player.Inventory.EquipVehicleWeapon(WeaponIds.BastionMiniGun, [muzzle], slotNumber: 1);
        Tap(InputType.Shoot);
        Assert.Empty(shots);

        Tap(InputType.Fire2);
        Assert.Equal(WallDistance, Assert.Single(shots).Z, 0.1f);
        player.Bean<IPoliceManager>().Received(1).PlayerCreateCriminal(Criminal.RangeHitEmpty, -1, Arg.Any<Vector3>());
    }

    [Fact]
    public void ATapBeforeTheGunHasCycledIsDropped()
    {
        player.Inventory.EquipVehicleWeapon(WeaponIds.BastionGun, [muzzle]);
        // The second press comes two frames and 0.3 s after the first, before the gun is ready.
        // The two seconds that follow would reveal a shot that had been queued instead of dropped.
        Tap(InputType.Shoot);
        Tap(InputType.Shoot);
        player.Game.Wait(2);
        Assert.Single(shots);
    }

    [Theory]
    [InlineData(WeaponIds.BastionGun)]
    [InlineData(WeaponIds.HelicopterLauncherGun)]
    public void AShellLeavesItsOwnVehicleAndBurstsOnTheWall(string weapon)
    {
        muzzle.Object.Root.Layer = Layers.Vehicle;
        // The muzzle sits at the centre of this four metre box, so the shell starts inside its own
        // vehicle and would burst there if that collider counted.
        muzzle.Object.Root.Add(new BoxCollider { Size = new Vector3(4) });
        player.Bean<IPlayerShootManager>().SetAimShoot(false);
        player.Inventory.EquipVehicleWeapon(weapon, [muzzle]);
        Tap(InputType.Shoot);
        player.Game.Wait(1);

        // The wall's near face is at 39.95, and the burst may lie at most 0.3 short of the wall's
        // centre.
        player.Bean<IBattlefieldManager>().Received(1).RegisterSource(
            Arg.Any<int>(), BfSourceType.Explosion, Arg.Is<Vector3>(point => point.Z > WallDistance - 0.3f && point.Z < WallDistance), 9);
    }

    static void Wall(float z) =>
        new SceneObject("Wall").Add(new BoxCollider { Centre = Vector3.Forward * z, Size = new Vector3(20, 20, 0.1f) });

    void Tap(InputType button)
    {
        player.Bean<IInputManager>().RaiseLogicalInputEvent(button, true);
        player.Game.Frames(2);
        player.Bean<IInputManager>().RaiseLogicalInputEvent(button, false);
        player.Game.Wait(0.3f);
    }
}
