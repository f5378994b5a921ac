using Updraft.Content;
using Updraft.Content.Cameras;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Actors;

namespace Updraft.Game.Tests.Player.Cameras;

/// <summary>The authored player and game camera, with his back to a wall and the camera squeezed into him.</summary>
public sealed class KnockedDownFadeTests : IDisposable
{
    readonly PlayerRig rig = new(GameCamera.AddTo);

    public KnockedDownFadeTests()
    {
        var wall = new SceneObject("Wall") { Layer = Layers.Scenery };
        wall.Transform.Position = PlayerRig.Spawn + new Vector3(0, 1, -0.35f - 5);
        wall.Add(new BoxCollider { Size = new(20, 20, 10) });
        rig.Game.Wait(1);
    }

    public void Dispose() => rig.Dispose();

    float Opacity => rig.Player.GetCurrentPlayerPresenter().GetModelHelper().Object
        .FindAllInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.Enabled)
        .Parameter(MaterialKey.Color, Vector4.One).W;

    /// <summary>
    /// The ragdoll's camera target is a point between its feet, but the camera still looks through the body that falls from
    /// round it, and he is solid again once he has fallen away from the camera.
    /// </summary>
    [Fact]
    public void KnockedDownHeStaysSeeThroughUntilHeHasFallenAwayFromTheCamera()
    {
        Assert.InRange(Opacity, 0, 0.05f);
        rig.Actor.PlayerDie();
        for (int frame = 0; frame < 6; frame++)
        {
            rig.Game.Frames(1);
            Assert.IsAssignableFrom<IRagdollPlayerActor>(rig.Actor);
            Assert.InRange(Opacity, 0, 0.05f);
        }

        rig.Game.Wait(1.5f);
        Assert.Equal(1, Opacity);
    }
}
