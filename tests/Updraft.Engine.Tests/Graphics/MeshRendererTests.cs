/*
 * Checks that a renderer's world box is brought up to date after each kind of change that can move
 * or reshape it. Each case starts from a unit cube at the origin, reads the box once, makes one
 * change and reads it again. The changes are chosen so that they share one expected result.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Graphics;

public sealed class MeshRendererTests : IDisposable
{
    /// <summary>
    /// The scene objects live in this loop; xUnit makes a new instance of the class for each case,
    /// so no scene carries over.
    /// </summary>
    readonly GameLoop loop = new();

    public void Dispose() => loop.Dispose();

    public static TheoryData<string> Changes => ["own move", "parent's move", "re-parenting", "new mesh", "move while hidden"];

    /// <summary>The box is kept between frames, so each way that it can go stale must reach it.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void TheBoxFollowsEveryChange(string change)
    {
        var (parent, other) = (new SceneObject("Parent"), new SceneObject("Other"));
        var renderer = parent.AddChild("Box").Add(new MeshRenderer { Mesh = Primitives.Cube });
        // This read also fills the kept box, without which the last assertion could not catch a
        // stale one.
        Assert.Equal(new Vector3(-0.5f), renderer.Bounds.Min);

        switch (change)
        {
            case "own move":
                renderer.Transform.Position = new Vector3(4, 0, 0);
                break;
            case "parent's move":
                parent.Transform.Position = new Vector3(4, 0, 0);
                break;
            case "re-parenting":
                other.Transform.Position = new Vector3(4, 0, 0);
                // Keeping the local pose, not the world pose, is what carries the box to the new
                // parent's place at x = 4.
                renderer.Transform.SetParent(other.Transform, keepWorldPose: false);
                break;
            case "new mesh":
                renderer.Mesh = MeshBuilder.Model(mesh => mesh.Box(new Vector3(4, 0, 0), Vector3.One));
                break;
            case "move while hidden":
                renderer.Object.SetActive(false);
                parent.Transform.Position = new Vector3(4, 0, 0);
                // Reading while hidden could refresh the box and lose the news of the move, so it
                // must still be right after showing.
                _ = renderer.Bounds;
                renderer.Object.SetActive(true);
                break;
        }

        Assert.Equal(new Vector3(3.5f, -0.5f, -0.5f), renderer.Bounds.Min);
    }
}
