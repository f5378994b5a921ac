using Updraft.Engine.Physics;
using Updraft.Game.Player.Models;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Models;

/// <summary>A person facing forward is struck from ahead at 4 m/s, by a body that the blow may have slowed or stopped.</summary>
public sealed class KnockDownForceTests : IDisposable
{
    static readonly ForceCheckParametrs OnFoot = new(BigMassForceMultipler: 3, MinVelocityMagForBigMassMultipler: 2);

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1500, 5, 3, true)]
    [InlineData(1500, 3, 0.01f, true)]
    [InlineData(1500, 1.5f, 0, false)]
    [InlineData(1500, 0, 0, false)]
    [InlineData(900, 5, 3, false)]
    public void OnlyAHeavyBodyMovingAsItStrikesCountsForMore(float mass, float speedBefore, float speedAfter, bool knocksDown)
    {
        var person = new SceneObject("Person").Add(new CapsuleCollider());
        var striker = new SceneObject("Striker");
        var strikerCollider = striker.Add(new BoxCollider());
        striker.Add(new Body { Mass = mass, UsesGravity = false }).Velocity = Vector3.Back * speedAfter;

        // The report comes after the step: the striker already has its new velocity, and the impulse tells what it lost.
        var blow = new Contact(
            person,
            strikerCollider,
            Vector3.Back * 4,
            Vector3.Back * (mass * (speedBefore - speedAfter)),
            new ContactPoint(Vector3.Zero, Vector3.Back));

        Assert.Equal(knocksDown, ModelUtils.IsEnoughForceForRagdoll(blow, Vector3.Forward, OnFoot));
    }
}
