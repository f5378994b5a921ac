using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Cameras.Lens;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Cameras;

/// <summary>A body the size of a person, and a camera that comes up to him from behind.</summary>
public sealed class FigureFadeTests : IDisposable
{
    const float Radius = 0.3f;

    /// <summary>As faint as he gets, which is still drawn and so still shadowed.</summary>
    const float Faintest = 0.01f;

    readonly TestGame game = new();
    readonly FigureFade fade = new();
    readonly Transform figure;
    readonly MeshRenderer mesh;

    public FigureFadeTests()
    {
        var body = new SceneObject("Figure");
        body.Add(new CapsuleCollider { Radius = Radius, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        var box = MeshBuilder.Model(model => model.Box(Vector3.Zero, Vector3.One));
        mesh = new SceneObject("Mesh").Add(new MeshRenderer { Mesh = box });
        mesh.Transform.SetParent(body.Transform, keepWorldPose: false);
        figure = body.Transform;
        game.Frames(1);
    }

    public void Dispose() => game.Dispose();

    float Opacity => mesh.Parameter(MaterialKey.Color, Vector4.One).W;

    /// <summary>
    /// Wherever the camera comes to rest he is either solid or gone, never a see-through ghost, and once gone he comes back only
    /// when the camera has backed off a little further than where he went, so that a camera that wavers there does not make him
    /// flicker.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f }, true)]
    [InlineData(new[] { 0.15f }, false)]
    [InlineData(new[] { 0.05f }, false)]
    [InlineData(new[] { 0.15f, 0.25f }, false)]
    [InlineData(new[] { 0.15f, 0.35f }, true)]
    [InlineData(new[] { 0.35f, 0.25f }, true)]
    public void AtRestHeIsSolidOrGone(float[] clearances, bool isSolid)
    {
        foreach (float clearance in clearances)
            Watch(clearance, seconds: 1);

        Assert.Equal(isSolid ? 1 : Faintest, Opacity, 0.001f);
    }

    /// <summary>He is gone before the near clip plane can show much of his inside, and comes back without a pop.</summary>
    [Fact]
    public void HeFadesOutQuicklyAndBackInGently()
    {
        Watch(0.5f, seconds: 0.1f);
        Watch(0, seconds: 0.05f);
        Assert.InRange(Opacity, 0.3f, 0.7f);
        Watch(0, seconds: 0.05f);
        Assert.Equal(Faintest, Opacity, 0.001f);

        Watch(0.5f, seconds: 0.15f);
        Assert.InRange(Opacity, 0.3f, 0.7f);
        Watch(0.5f, seconds: 0.15f);
        Assert.Equal(1, Opacity);
    }

    /// <summary>Runs frames with the camera behind him at that many metres from his back, level with his chest.</summary>
    void Watch(float clearance, float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            game.Frames(1);
            fade.Process(figure, new Vector3(0, 1.2f, -Radius - clearance));
        }
    }
}
