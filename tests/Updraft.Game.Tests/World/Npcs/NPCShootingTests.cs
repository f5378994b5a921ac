/*
 * Checks how armed people shoot: how far they lead a moving target, when a launcher man holds his
 * fire, how long a gun needs before it can fire, and what one shot sets off and costs. The lead is
 * a plain calculation and needs no street, while the other tests build a StreetRig of their own.
 * The launcher tests give the gunner a graph without actions, so that he does nothing but what the
 * test tells him to, and then aim, let a few frames pass, fire and look for a Rocket on the stage.
 */
using NSubstitute;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Behaviour;
using Updraft.Game.World.Npcs.Shooting;

namespace Updraft.Game.Tests.World.Npcs;

public sealed class NPCShootingTests
{
    /// <summary>
    /// The target is 40 metres ahead and the rocket flies at 30. At 18 across, the rocket has the
    /// root of 30² - 18², or 24, left to close in with, so it flies 40 / 24 seconds and leads by 18
    /// times that, which is 30. At 10 towards the shooter they meet after 1 second. A target that
    /// flees at 30 or more, or crosses at 40, is never caught, and the lead is zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(18, 0, 30, 0)]
    [InlineData(0, -10, 0, -10)]
    [InlineData(0, 30, 0, 0)]
    [InlineData(0, 40, 0, 0)]
    [InlineData(40, 0, 0, 0)]
    public void ARocketLeadsOnlyATargetThatItCanCatch(float across, float away, float leadAcross, float leadAway)
    {
        var lead = NPCShootManager.GetShootPredictedOffset(Vector3.Zero, new Vector3(0, 0, 40), new Vector3(across, 0, away), 30);

        Assert.InRange(Vector3.Distance(lead, new Vector3(leadAcross, 0, leadAway)), 0, 0.01f);
    }

    [Fact]
    public void ALauncherManLeadsByTheTargetsTrueSpeed()
    {
        const float Speed = 15;
        using var street = new StreetRig();
        var gunner = street.Spawn(NpcIds.SoldierWithLauncher, 0, -25);
        gunner.BehaviourController.SetBehaviourGraph(new(new BehaviourState<NPCBehaviourController>("Obey")));
        street.Game.Wait(5);

        // The car has no Body that could be asked for its velocity. It only changes its place, so
        // its speed has to come from its movement over the frames between aiming and firing.
        var car = new SceneObject("Car").Add(new Mover(Vector3.Right * Speed)).Transform;
        gunner.Controller.SetShootTarget(car, Vector3.Up);
        street.Game.Frames(4);
        gunner.Controller.ShootInTarget();

        var rocket = Stage.Find<Rocket>()!;
        // To meet the car, the rocket must move sideways just as fast as the car does, so the
        // sideways part of its velocity shows the speed that was reckoned with.
        Assert.InRange(rocket.Transform.Forward.X * rocket.Speed, Speed - 1, Speed + 2);
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(5.5f, false, false)]
    [InlineData(20, false, true)]
    [InlineData(20, true, false)]
    public void ALauncherManHoldsFireWhenHisBlastWouldReachHimselfOrAnybodyButTheFoe(float distance, bool isFoeInCompany, bool fires)
    {
        using var street = new StreetRig();
        // A bare substitute would answer 0, and no blast would reach anybody. The authored ranges
        // are what makes the short distances dangerous.
        street.Bean<IExplosionManager>().RangeOf(default)
            .ReturnsForAnyArgs(call => Content.Weapons.Explosions.All.Single(blast => blast.Type == call.Arg<ExplosionType>()).Range);
        var gunner = street.Spawn(NpcIds.SoldierWithLauncher, 0, -30);
        gunner.BehaviourController.SetBehaviourGraph(new(new BehaviourState<NPCBehaviourController>("Obey")));
        street.Game.Wait(5);

        var foe = new SceneObject("Foe").Transform;
        // Measured from where the gunner really is after five seconds, not from where he was
        // spawned.
        foe.Position = gunner.Presenter.GetSourcePosition() + Vector3.UnitZ * distance;
        // The foe is a bare object and no person, so this soldier 2 metres beside him is the only
        // one besides the gunner whom the blast could wrong.
        if (isFoeInCompany)
            street.Spawn(NpcIds.Soldier1, foe.Position.X + 2, foe.Position.Z);
        gunner.Controller.SetShootTarget(foe, Vector3.Up);
        street.Game.Frames(4);
        gunner.Controller.ShootInTarget();

        Assert.Equal(fires, Stage.Find<Rocket>() is not null);
    }

    [Fact]
    public void AGunWaitsToBeDrawnAndToBeReloaded()
    {
        using var street = new StreetRig();
        street.Game.Wait(1);
        var shooting = street.Bean<INPCShootManager>();
        var rifle = street.Spawn(NpcIds.Soldier1, 100).Controller.Weapons.Current;
        var weapon = (IRangeWeapon)rifle.Weapon;

        // The draw has to be over before the clip is emptied, or its time would be mixed into that
        // of the reload.
        Assert.Equal(1, SecondsUntilReady(), 0.05f);
        rifle.CartridgeAmmo = 0;
        Assert.Equal(1 / weapon.ReloadSpeed, SecondsUntilReady(), 0.05f);
        Assert.Equal(weapon.CartridgeClipSize, rifle.CartridgeAmmo);

        // Asks once a frame, as a shooter would, and returns the game time that passed. It gives
        // up after 10 seconds, so a gun that never gets ready fails the comparison instead of
        // hanging the test.
        float SecondsUntilReady()
        {
            var start = Clock.Now;
            while (!shooting.IsAvailableToShoot(rifle) && Clock.Now < start + 10)
                street.Game.Frames(1);
            return Clock.Now - start;
        }
    }

    [Theory]
    [InlineData(NpcWeaponIds.Sidearm)]
    [InlineData(NpcWeaponIds.T4)]
    public void EveryPelletFlashesAndLeavesATracerButOneShotCostsOneRound(string gun)
    {
        using var street = new StreetRig();
        var (flashes, tracers) = (0, 0);
        var effects = street.Bean<IVFXManager>();
        var weapon = street.Bean<IDatabaseManager>().GetInfo<NPCWeaponInfo>(gun);
        var range = (IRangeWeapon)weapon;
        // These counters must be in place before the shot. Only requests of the gun's own effect
        // types are counted, so other effects do not disturb the result.
        effects.PlayEffect(Arg.Do<VFXParameters>(request => flashes += request.EffectType == range.MuzzleFireType ? 1 : 0));
        effects.EmitEffect(Arg.Do<VFXParameters>(request => tracers += request.EffectType == range.TracerType ? 1 : 0));
        var config = new NPCWeaponConfig(weapon, new NPCWeaponSettings { WeaponName = gun });
        var muzzle = new SceneObject("Muzzle").Transform;

        street.Bean<INPCShootManager>().NPCShoot(7, config, muzzle, Vector3.Up, Vector3.Forward);

        // With no pellets at all, zero flashes and zero tracers would pass as equal.
        Assert.True(range.BulletsCount > 0);
        Assert.Equal((range.BulletsCount, range.BulletsCount), (flashes, tracers));
        Assert.Equal(range.CartridgeClipSize - 1, config.CartridgeAmmo);
        street.Bean<ISoundManager>().Received(1).Play(range.ShootSound, Vector3.Up, Arg.Any<float>());
    }

    sealed class Mover(Vector3 velocity) : Component
    {
        protected override void OnPhysicsStep() => Transform.Position += velocity * Clock.Step;
    }
}
