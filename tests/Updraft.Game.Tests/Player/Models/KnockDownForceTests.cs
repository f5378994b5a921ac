using Updraft.Engine.Physics;
using Updraft.Game.Player.Models;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Models;

/// <summary>A person facing forward is struck from ahead at 4 m/s, by a body that the blow may or may not have stopped.</summary>
public sealed class KnockDownForceTests : IDisposable
{
    static readonly ForceCheckParametrs OnFoot = new(BigMassForceMultipler: 3, MinVelocityMagForBigMassMultipler: 2);

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1500, 3, true)]
    [InlineData(1500, 1, false)]
    [InlineData(900, 3, false)]
    public void OnlyAHeavyBodyStillMovingAfterTheBlowCountsForMore(float mass, float speedAfter, bool knocksDown)
    {
        var person = new SceneObject("Person").Add(new CapsuleCollider());
        var striker = new SceneObject("Striker");
        var strikerCollider = striker.Add(new BoxCollider());
        striker.Add(new Body { Mass = mass, UsesGravity = false }).Velocity = Vector3.Back * speedAfter;

        // Whatever it was going at before, the impulse that it gave says that the blow slowed it by 2 m/s.
        var blow = new Contact(
            person, strikerCollider, Vector3.Back * 4, Vector3.Back * (2 * mass), new ContactPoint(Vector3.Zero, Vector3.Back));

        Assert.Equal(knocksDown, ModelUtils.IsEnoughForceForRagdoll(blow, Vector3.Forward, OnFoot));
    }
}
