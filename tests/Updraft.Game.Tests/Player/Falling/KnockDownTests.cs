/*
 * Checks what turns the walking player into a ragdoll, by a car, a fall, a shot or a direct call,
 * and what that costs him in health and speed. The tests tell the change by the current actor
 * becoming an IRagdollPlayerActor. Both landing tests share a helper that drops him and waits for
 * that change.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Water;

namespace Updraft.Game.Tests.Player.Falling;

public sealed class KnockDownTests : IDisposable
{
    readonly PlayerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ACarFromAheadKnocksHimDownAboveAWalkingPace(float speed, bool falls)
    {
        var car = new SceneObject("Car") { Layer = Layers.Vehicle };
        car.Transform.Position = PlayerRig.Spawn + new Vector3(0, 0.9f, 2);
        car.Add(new BoxCollider());
        car.Add(new Body { Mass = 1500, UsesGravity = false }).Velocity = Vector3.Back * speed;
        rig.Game.Wait(0.6f);
        Assert.Equal(falls, rig.Actor is IRagdollPlayerActor);
        // At 4 m/s he loses 3 × 4 = 12 of his 100 health; at 3 m/s he stays up and loses none.
        Assert.Equal(falls ? 3 * speed : 0, 100 - rig.Player.GetPlayerHP(), 0.5f);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(40)]
    public void ALandingAtSwimmingDepthEndsTheStep(float height)
    {
        // Deep water begins exactly where the feet feel the floor.
        rig.Bean<IWaterManager>().GetWaterInteractionType(Arg.Is<Vector3>(feet => feet.Y < 0.4f))
            .Returns(WaterInteractionType.Swiming);
        FallFrom(height);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(40)]
    public void ALandingThatKillsHandsOverOnce(float height)
    {
        // Leaves him 5 health, so that the landing kills him from either height.
        rig.Player.ChangeHP(-95);
        var changes = 0;
        rig.Bean<ICurrentActorProcessor>()
            .AddListener<PlayerActorChangeEvent>(_ => changes += rig.Actor is IRagdollPlayerActor ? 1 : 0);
        FallFrom(height);
        Assert.Equal((false, 1), (rig.Player.IsAlive(), changes));
    }

    [Fact]
    public void AShotThatKillsThrowsHimAwayFromTheShooter()
    {
        rig.Hit(500);
        rig.Game.Wait(3);
        Assert.True(rig.Actor.GetPositionForMap().Z > PlayerRig.Spawn.Z + 0.7f);
    }

    [Fact]
    public void PinnedUnderSomethingHeIsShovedAndHurt()
    {
        rig.Actor.PlayerDie();
        rig.Game.Wait(0.9f);
        new SceneObject("Roof").Add(new BoxCollider { Size = new(50, 0.2f, 50), Centre = Vector3.Up * 1.5f });
        // PlayerDie leaves his health at 100, so the first drop below it marks the moment the roof
        // hurts him.
        for (var frame = 0; frame < 240 && rig.Player.GetPlayerHP() == 100; frame++)
            rig.Game.Frames(1);

        // Health of exactly 85 after three more frames shows one loss of 15, not one in every
        // frame.
        rig.Game.Frames(3);
        Assert.Equal(85, rig.Player.GetPlayerHP());
        Assert.True(rig.Player.GetPlayerVelocity() > 2);
    }

    void FallFrom(float height)
    {
        rig.Player.TeleportPlayer(Vector3.Up * height, Quaternion.Identity);
        // Stops at the first frame in which he is a ragdoll; the limit makes a fall that never
        // ends fail below instead of hanging.
        for (var frame = 0; frame < 600 && rig.Actor is not IRagdollPlayerActor; frame++)
            rig.Game.Frames(1);

        Assert.IsAssignableFrom<IRagdollPlayerActor>(rig.Actor);
    }
}
