/*
 * Flies rockets and grenades in a TestGame and checks their courses and reports. The test class is
 * itself the receiver passed to Launch: it collects each report and switches the projectile off,
 * so Launch switches it on again before the next flight. NewBody builds a body without gravity,
 * and NewRocket adds a Stepper that is given the rocket's own step method, whereas the grenade
 * gets none.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Explosions;

namespace Updraft.Game.Tests.Core.Projectiles;

public sealed class ProjectileTests : IProjectileCollisionReceiver, IDisposable
{
    readonly TestGame game = new();
    readonly List<ProjectileCollisionEnterResult> reports = [];

    public void Dispose() => game.Dispose();

    void IProjectileCollisionReceiver.OnProjectileCollisionEnter(ProjectileCollisionEnterResult result)
    {
        reports.Add(result);
        result.Projectile.Object.SetActive(false);
    }

    [Fact]
    public void ARocketKeepsItsHeadingAndReportsTheBodyItMeets()
    {
        var target = new SceneObject("Target").Add(new Identified(9)).Object;
        // The ID sits on the parent and the collider on its child, so the hit must be traced
        // upwards. The hull is 0.2 thick around z = 20, which puts its near face at 19.9.
        target.AddChild("Hull", new Vector3(0, 0, 20)).Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        var rocket = NewRocket();

        Launch(rocket);
        // Turning the rocket after its launch must not bend its path, which still runs along z.
        rocket.SetRotation(Rotations.Yaw(90));
        game.Wait(1);

        var report = Assert.Single(reports);
        Assert.Equal(9, report.ShootedHittableID);
        Assert.Equal(19.9f, report.HitPosition.Z, 0.15f);
        Assert.Equal(1, report.ShootDirection.Z, 0.01f);
    }

    [Fact]
    public void AGivenLifetimeHoldsForOneFlightOnly()
    {
        var rocket = NewRocket();

        Launch(rocket, lifetime: 2);
        game.Wait(2.1f);
        Assert.Equal(RuntimeIds.None, Assert.Single(reports).ShootedHittableID);
        Assert.Equal(60, reports[0].HitPosition.Z, 1f);

        // The default of -1 leaves the lifetime to the rocket, which then flies between 14.9 and
        // 15.1 seconds; the 2 of the first flight is forgotten.
        Launch(rocket);
        game.Wait(14.9f);
        Assert.Single(reports);
        game.Wait(0.2f);
        Assert.Equal(2, reports.Count);
    }

    [Fact]
    public void AGrenadeIsLobbedTheWayItFacesWhateverItDidBefore()
    {
        var body = NewBody();
        var grenade = body.Object.Add(new Grenade { ControlledRigidbody = body, ExplosionType = ExplosionType.Grenade });
        // The old fall must be replaced, not added to. Facing yaw 90 gives 10 along x and 3
        // upwards, which stays so without gravity.
        body.Velocity = new Vector3(0, -50, 0);
        grenade.SetRotation(Rotations.Yaw(90));

        Launch(grenade);
        game.Wait(0.1f);

        Assert.Equal(0, Vector3.Distance(new Vector3(10, 3, 0), body.Velocity), 0.01f);
    }

    static Body NewBody()
    {
        var projectile = new SceneObject("Projectile");
        projectile.Add(new SphereCollider { Radius = 0.1f });
        return projectile.Add(new Body { Mass = 1, UsesGravity = false });
    }

    static Rocket NewRocket()
    {
        var body = NewBody();
        var rocket = body.Object.Add(new Rocket { ControlledRigidbody = body, ExplosionType = ExplosionType.Grenade });
        body.Object.Add(new Stepper(rocket.ProceedOnFixedUpdate));
        return rocket;
    }

    void Launch(Projectile projectile, float lifetime = -1)
    {
        projectile.Object.SetActive(true);
        projectile.Launch(this, 1, 50, DamageType.Fire, lifetime);
    }
}
