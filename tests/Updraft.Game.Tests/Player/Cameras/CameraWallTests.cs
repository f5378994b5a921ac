using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.Tests.Player.Cameras;

/// <summary>The camera over a person's shoulder, with walls behind him, beside him and gone again.</summary>
public sealed class CameraWallTests : IDisposable
{
    const float Shoulder = 0.55f;

    static readonly Vector2[] corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];

    /// <summary>As the game's: the close plane lets the camera fit between a wall and his head.</summary>
    const float OpenNearClip = 0.2f;
    const float CloseNearClip = 0.1f;

    readonly CameraRigging rig = new(rightOffset: -Shoulder, nearClips: (OpenNearClip, CloseNearClip));

    public void Dispose() => rig.Dispose();

    Vector3 Head => rig.Target.Position + Vector3.Up;

    /// <summary>
    /// However close the wall, the camera comes in along its line to his head and stays in front of the wall: his head is still in
    /// the picture, and nothing stands between it and any corner of the near clip plane.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1f, 0)]
    [InlineData(0.3f, -0.3f, 0)]
    [InlineData(1.2f, 0.1f, 0)]
    [InlineData(2.5f, 0.4f, 0)]
    [InlineData(0.3f, 0.1f, CameraRigging.VanLayer)]
    public void BackedAgainstAWallTheCameraComesInAndKeepsHimInView(float gap, float lookDown, int layer)
    {
        CameraRigging.Solid(new Vector3(0, 1, -gap - 5), new Vector3(20, 20, 10)).Object.Layer = layer;
        rig.Look(InputType.Vertical, lookDown, 0.8f);
        rig.Game.Wait(1);

        Assert.True(rig.Eye.Z > -gap, $"the camera {rig.Eye.Z + gap} m inside the wall");
        ExpectInViewAndClear(Head);
    }

    [Fact]
    public void InANarrowAlleyTheCameraGivesUpTheShoulderRatherThanTheDistance()
    {
        CameraRigging.Solid(new Vector3(0.4f + 5, 1, 0), new Vector3(10, 20, 40));
        CameraRigging.Solid(new Vector3(-0.4f - 5, 1, 0), new Vector3(10, 20, 40));
        rig.Game.Wait(1);

        Assert.Equal(-4, rig.Eye.Z, 0.05f);
        Assert.InRange(rig.Eye.X, 0, 0.4f);
        ExpectInViewAndClear(Head);
    }

    /// <summary>Walls push the camera in at once, but it goes back out gently, with no step in any frame.</summary>
    [Fact]
    public void OnceTheWallIsGoneTheCameraGlidesBackOut()
    {
        var wall = CameraRigging.Solid(new Vector3(0, 1, -0.3f - 5), new Vector3(20, 20, 10));
        rig.Game.Wait(1);
        var squeezed = rig.Eye;
        wall.Object.Destroy();

        var steps = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            var before = rig.Eye;
            rig.Game.Frames(1);
            steps.Add(Vector3.Distance(before, rig.Eye));
        }

        Assert.True(squeezed.Z > -0.3f, "squeezed in front of the wall");
        Assert.InRange(steps[0], 0, 0.02f);
        Assert.InRange(steps.Max(), 0.02f, 0.12f);
        Assert.Equal(-4, rig.Eye.Z, 0.02f);
        Assert.Equal(Shoulder, rig.Eye.X, 0.02f);
    }

    /// <summary>
    /// A post that the view slides past or a car that drives by hides him for a moment, and the camera lets it rather than jolt
    /// in and back out. The walls it stays in front of are in the tests above.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, false, 2)]
    [InlineData(4.4f, 1.8f, true, 12)]
    public void SomethingThatCrossesTheViewForAMomentLeavesTheCameraWhereItIs(float length, float width, bool isBody, float speed)
    {
        rig.Game.Wait(1);
        var rest = rig.Eye;
        var passer = Passer(new Vector3(-length / 2 - 1, 1, -2), new Vector3(length, 1.6f, width), isBody);

        float hidden = 0, moved = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            rig.Move(passer, Vector3.Right * speed, 1 / 60f);
            hidden += Cast.Line(Head, rest, LayerMask.Of(CameraRigging.VanLayer), out _) ? 1 / 60f : 0;
            moved = MathF.Max(moved, Vector3.Distance(rest, rig.Eye));
        }

        Assert.InRange(hidden, 0.1f, 0.45f);
        Assert.InRange(moved, 0, 0.001f);
    }

    /// <summary>
    /// A post that stays between him and the camera brings the camera in front of it a moment later, and a parked van at once. A
    /// car that drives into the camera's place brings it in as it arrives, since the camera never stands inside anything.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, -2, 0.45f, 0.6f)]
    [InlineData(2.2f, 0, -2, 0, 0.02f)]
    [InlineData(4.4f, 8, -4, 0.2f, 0.35f)]
    public void SomethingThatStaysInTheViewOrComesIntoTheCameraBringsItIn(
        float length, float speed, float across, float soonest, float latest)
    {
        rig.Game.Wait(1);
        var rest = rig.Eye;
        var start = speed == 0 ? Shoulder / 2 : -length / 2 - 2;
        var passer = Passer(new Vector3(start, 1, across), new Vector3(length, 1.6f, MathF.Min(length, 1.8f)), isBody: speed > 0);
        var box = passer.Object.Get<BoxCollider>();

        float? cameIn = null;
        for (int frame = 1; frame <= 60 && cameIn is null; frame++)
        {
            rig.Move(passer, Vector3.Right * speed, 1 / 60f);
            foreach (var corner in corners)
            {
                var nearPlane = rig.Lens.ViewportRay(corner).Origin;
                Assert.NotEqual(nearPlane, box.ClosestPoint(nearPlane));
            }

            if (Vector3.Distance(rest, rig.Eye) > 0.5f)
                cameIn = frame / 60f;
        }

        Assert.InRange(cameIn ?? 1, soonest, latest);
        ExpectInViewAndClear(Head);
    }

    /// <summary>A camera that has nowhere to go but into him looks through him, and he is solid again once it backs out.</summary>
    [Fact]
    public void TheFigureFadesWhileTheCameraIsInsideIt()
    {
        var figure = Figure();
        var wall = CameraRigging.Solid(new Vector3(0, 1, -0.3f - 5), new Vector3(20, 20, 10));
        rig.Game.Wait(1);
        Assert.InRange(Opacity(figure), 0, 0.05f);

        wall.Object.Destroy();
        rig.Game.Wait(1.5f);
        Assert.Equal(1, Opacity(figure));

        CameraRigging.Solid(new Vector3(0, 1, -0.3f - 5), new Vector3(20, 20, 10));
        rig.Game.Wait(0.5f);
        rig.Manager.SetFollowTarget(new SceneObject("Elsewhere").Transform);
        rig.Game.Frames(1);
        Assert.Equal(1, Opacity(figure));
    }

    /// <summary>
    /// A ragdoll's target is a point of its own that goes along with the body: the camera looks through the body that it is told
    /// of, and no longer once it follows something else.
    /// </summary>
    [Fact]
    public void AFigureApartFromTheTargetFadesAsWell()
    {
        var figure = Figure();
        var body = figure.Transform.Parent!;
        body.SetParent(null);
        rig.Manager.SetFollowTarget(rig.Target, figure: body);
        CameraRigging.Solid(new Vector3(0, 1, -0.3f - 5), new Vector3(20, 20, 10));
        rig.Game.Wait(1);
        Assert.InRange(Opacity(figure), 0, 0.05f);

        rig.Manager.SetFollowTarget(rig.Target);
        rig.Game.Frames(1);
        Assert.Equal(1, Opacity(figure));
    }

    /// <summary>
    /// A weapon put away or a model swapped out while he is faded goes back to its pool, and a part switched off may come back
    /// once he is solid: whoever shows it next, he himself included, must find it solid.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartThatLeavesTheFadedFigureIsSolidAgain(bool isPutAway)
    {
        var weapon = Mesh(Figure().Transform.Parent!);
        CameraRigging.Solid(new Vector3(0, 1, -0.3f - 5), new Vector3(20, 20, 10));
        rig.Game.Wait(1);
        Assert.InRange(Opacity(weapon), 0, 0.05f);

        if (isPutAway)
            weapon.Transform.SetParent(null);
        else
            weapon.Object.SetActive(false);
        rig.Game.Frames(1);

        Assert.Equal(1, Opacity(weapon));
    }

    /// <summary>
    /// The near clip plane comes in only while he or a wall stands just in front of the camera, and goes back out with the camera,
    /// so that the depth buffer stays fine in the distance wherever there is room.
    /// </summary>
    [Fact]
    public void TheNearClipPlaneComesInOnlyWhileTheCameraIsSqueezed()
    {
        Figure();
        rig.Game.Wait(1);
        Assert.Equal(OpenNearClip, rig.Lens.NearClip);

        var wall = CameraRigging.Solid(new Vector3(0, 1, -0.3f - 5), new Vector3(20, 20, 10));
        rig.Game.Wait(1);
        Assert.Equal(CloseNearClip, rig.Lens.NearClip);

        wall.Object.Destroy();
        rig.Game.Wait(1.5f);
        Assert.Equal(OpenNearClip, rig.Lens.NearClip);

        CameraRigging.Solid(new Vector3(Shoulder + 0.12f + 5, 1, 0), new Vector3(10, 20, 40));
        rig.Game.Wait(1);
        Assert.Equal(CloseNearClip, rig.Lens.NearClip);
        ExpectInViewAndClear(Head);
    }

    /// <summary>
    /// Come to him from the car's camera, the person's camera sees him whole within a second and from its full distance: it looks
    /// round him rather than at his shoulders over a car's side, or at the back of his head from in front of a post right behind
    /// him; and with nothing in the way it keeps the car's heading.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.2f, 3, 0.7f, 0.9f)]
    [InlineData(2, 0.8f, 0.6f, 3)]
    public void ComeFromTheCarTheCameraFindsASideFromWhichItSeesHimWhole(float width, float height, float near, float far)
    {
        rig.Manager.SetMode(CameraBehaviourNames.ThirdPersonCarCameraName, "Van");
        rig.Game.Wait(1.5f);
        if (height > 0)
            CameraRigging.Solid(new Vector3(0, height / 2, -(near + far) / 2), new Vector3(width, height, far - near));

        rig.Manager.SetMode(CameraBehaviourNames.ThirdPersonCameraName, isInterpolateCameraPosition: true);
        rig.Game.Wait(1);

        Assert.Equal(4, Vector3.Distance(rig.Eye, Head), 0.3f);
        ExpectInViewAndClear(Head);
        ExpectInViewAndClear(rig.Target.Position + Vector3.Up * 0.3f);
        if (height == 0)
            Assert.Equal(0, rig.Heading, 0.5f);
    }

    /// <summary>A car backed up to a wall: the chase camera stays in front of the wall and keeps the car in the picture.</summary>
    [Fact]
    public void ChaseCameraStaysInFrontOfAWallBehindTheCar()
    {
        const float gap = 0.5f;
        CameraRigging.Solid(new Vector3(0, 1, -gap - 2.25f - 5), new Vector3(20, 20, 10));
        rig.Manager.SetMode(CameraBehaviourNames.ThirdPersonCarCameraName, "Van");
        rig.Manager.SetFollowTargetBounds(new Vector3(0, 0.7f, 0), new Vector3(2, 1.4f, 4.5f));
        rig.Game.Wait(2);

        Assert.True(rig.Eye.Z > -gap - 2.25f, $"the camera {rig.Eye.Z + gap + 2.25f} m inside the wall");
        ExpectInViewAndClear(Head);
        ExpectInViewAndClear(rig.Target.Position + new Vector3(0, 1.4f, 2.25f));
    }

    void ExpectInViewAndClear(Vector3 point)
    {
        var seen = rig.Manager.WorldToViewportPoint(point);
        Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1 } && seen.Z > rig.Lens.NearClip, $"{point} seen at {seen}");
        foreach (var corner in corners)
        {
            var nearPlane = rig.Lens.ViewportRay(corner).Origin;
            Assert.False(Cast.Line(point, nearPlane, LayerMask.Of(0, CameraRigging.VanLayer), out _), $"a wall before {corner}");
        }
    }

    /// <summary>A body the size of a person about the target, out of the camera's way, and a mesh to show him.</summary>
    MeshRenderer Figure()
    {
        var body = new SceneObject("Body") { Layer = 1 };
        body.Add(new CapsuleCollider { Radius = 0.28f, Height = 1.2f, Centre = Vector3.Up * 0.6f });
        body.Transform.SetParent(rig.Target, keepWorldPose: false);
        return Mesh(body.Transform);
    }

    /// <summary>A box on the layer of things like vans, standing on its own or carried by a kinematic body.</summary>
    static Transform Passer(Vector3 position, Vector3 size, bool isBody)
    {
        var passer = CameraRigging.Solid(position, size);
        passer.Object.Layer = CameraRigging.VanLayer;
        if (isBody)
            passer.Object.Add(new Body { IsKinematic = true });

        return passer;
    }

    static MeshRenderer Mesh(Transform parent)
    {
        var box = MeshBuilder.Model(model => model.Box(Vector3.Zero, Vector3.One));
        var mesh = new SceneObject("Mesh").Add(new MeshRenderer { Mesh = box });
        mesh.Transform.SetParent(parent, keepWorldPose: false);
        return mesh;
    }

    static float Opacity(Renderer renderer) => renderer.Parameter(MaterialKey.Color, Vector4.One).W;
}
