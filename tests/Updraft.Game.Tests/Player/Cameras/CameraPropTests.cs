using Updraft.Content;
using Updraft.Content.Cameras;
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.Tests.Player.Cameras;

/// <summary>The authored player and game camera on a street with its furniture, which the camera keeps out of.</summary>
public sealed class CameraPropTests : IDisposable
{
    const float HeadHeight = 1.62f;

    static readonly Dictionary<string, PropKind> posts = new()
    {
        [nameof(Props.StreetLamp)] = Props.StreetLamp,
        [nameof(Props.LanternPost)] = Props.LanternPost,
    };

    readonly PlayerRig rig = new(GameCamera.AddTo);

    public CameraPropTests() => rig.Game.Wait(1);

    public void Dispose() => rig.Dispose();

    public static TheoryData<string> Posts => [.. posts.Keys];

    ICameraManager Camera => rig.Bean<ICameraManager>();

    Vector3 Head => rig.Player.GetPlayerPosition() + Vector3.Up * HeadHeight;

    Vector3 Back => -Camera.GetGameCameraForward().Flat().Normalized();

    /// <summary>
    /// He runs toward the camera, which backs into a post behind it: it comes in before the post at once, rather than passing
    /// through it, and ends between the post and him.
    /// </summary>
    [Theory]
    [MemberData(nameof(Posts))]
    public void BackingIntoAPostTheCameraNeverHasItsNearPlaneInIt(string kind)
    {
        var post = Stand(posts[kind], Camera.GetGameCameraPosition() + Back * 1.2f);
        var start = rig.Player.GetPlayerPosition();

        Run(InputType.VerticalMove, -1, 1.5f, () => ExpectNearPlaneOutOf(post));

        Assert.InRange(Vector3.Distance(start, rig.Player.GetPlayerPosition()), 2, 20);
        float toPost = Vector3.Distance(Head.Flat(), post.Transform.Position.Flat());
        Assert.InRange(Vector3.Distance(Head, Camera.GetGameCameraPosition()), 0, toPost);
    }

    /// <summary>
    /// Turning the view past a post beside him lets the post hide him for a moment, and the camera keeps its distance rather than
    /// jolt in and back out.
    /// </summary>
    [Fact]
    public void APostThatCrossesTheViewForAMomentLeavesTheCameraWhereItIs()
    {
        float distance = Vector3.Distance(Head, Camera.GetGameCameraPosition());
        var ahead = Vector3.Cross(Back, Vector3.Up);
        var post = Stand(Props.StreetLamp, rig.Player.GetPlayerPosition() + (Back * 2 + ahead * 1.5f));

        float hidden = 0, moved = 0;
        Run(InputType.Horizontal, 0.12f, 1, () =>
        {
            hidden += Cast.Line(Head, Camera.GetGameCameraPosition(), LayerMask.Of(Layers.Prop), out _) ? Clock.Delta : 0;
            moved = MathF.Max(moved, MathF.Abs(Vector3.Distance(Head, Camera.GetGameCameraPosition()) - distance));
            ExpectNearPlaneOutOf(post);
        });

        Assert.InRange(hidden, 0.05f, CameraRoom.PassingTime - 0.1f);
        Assert.InRange(moved, 0, 0.01f);
    }

    /// <summary>A post as the city stands it: a fixed box on the layer of the street furniture.</summary>
    static BoxCollider Stand(PropKind kind, Vector3 position)
    {
        var post = new SceneObject(kind.Name) { Layer = Layers.Prop };
        post.Transform.Position = position.Flat();
        return post.Add(new BoxCollider { Centre = Vector3.UnitY * kind.Size.Y / 2, Size = kind.Size });
    }

    /// <summary>Holds the channel for so many seconds, checking each frame.</summary>
    void Run(InputType channel, float value, float seconds, Action check)
    {
        rig.Bean<IInputManager>().RaiseInputEvent(channel, value);
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            rig.Game.Frames(1);
            check();
        }

        rig.Bean<IInputManager>().RaiseInputEvent(channel, 0);
    }

    /// <summary>No point of the near clip plane, on a grid finer than a post is wide, lies inside the post.</summary>
    static void ExpectNearPlaneOutOf(BoxCollider post)
    {
        const int Steps = 8;
        for (int x = 0; x <= Steps; x++)
        {
            for (int y = 0; y <= Steps; y++)
            {
                var point = Engine.Graphics.Camera.Main!.ViewportRay(new Vector2(x, y) / Steps).Origin;
                Assert.True(post.ClosestPoint(point) != point, $"the near clip plane in the post at {point}");
            }
        }
    }
}
