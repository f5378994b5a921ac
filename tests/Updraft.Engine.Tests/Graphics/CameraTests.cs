/*
 * Checks the camera's conversions between world, viewport and screen, and the frustum used for
 * culling. The shared camera stands at height 2 and looks along world x, so world -z is to its
 * right. The expected numbers belong to a 1280 by 720 screen with y counted upwards.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    readonly GameLoop loop = new();
    readonly Camera camera;

    public CameraTests()
    {
        // At depth 10, a 90 degree view and an orthographic size of 10 both show 10 units above
        // the centre, so one set of numbers serves both projections.
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, OrthographicSize = 10, FarClip = 100 });
        camera.Transform.Pose = new Pose(new Vector3(0, 2, 0), Rotations.Yaw(90));
    }

    public void Dispose() => loop.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConversionsAgreeWithThePictureAndWithEachOther(bool orthographic)
    {
        camera.IsOrthographic = orthographic;
        var point = new Vector3(10, 7, -10);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ray = camera.ScreenRay(screen.AsVector2());

        // The point is 10 ahead, 10 right and 5 up. Half the height is 10, so y is 0.75 * 720 =
        // 540; half the width is 17.78, so x is 0.78125 * 1280 = 1000.
        AssertNear(new Vector3(1000, 540, 10), screen);
        AssertNear(screen, camera.ViewportToScreen(new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, 10)));
        AssertNear(point, camera.ScreenToWorld(screen));
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }

    /// <summary>
    /// Dividing by a negative depth reflects the point through the centre (640, 360): 1000 becomes
    /// 280 and 540 becomes 180.
    /// </summary>
    [Fact]
    public void APointBehindComesBackMirrored() =>
        AssertNear(new Vector3(280, 180, -10), camera.WorldToScreen(new Vector3(-10, 7, -10)));

    /// <summary>
    /// At depth 10 the view reaches 17.78 sideways, so the box at 18.5 has its centre outside but
    /// an edge inside.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(10, 18.5f, true)]
    [InlineData(10, 25, false)]
    [InlineData(-5, 0, false)]
    [InlineData(105, 0, false)]
    public void TheFrustumKeepsWhatIsEvenPartlySeen(float x, float z, bool seen) =>
        Assert.Equal(seen, new Frustum(camera.ViewProjection).Touches(Bounds.Around(new Vector3(x, 2, z), new Vector3(2))));

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Was {actual}");
}
