using Updraft.Engine.Hosting;

namespace Updraft.Engine.Graphics;

/// <summary>
/// Looks along its object's forward axis and draws into the window or a texture. Viewport points run from (0, 0) at the lower
/// left to (1, 1), screen points are the same in pixels, and the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => RenderWorld.Cameras.Find(camera => camera.Object.Tag == MainTag);

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>A camera of higher depth is drawn over one of lower depth.</summary>
    public float Depth { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    public ClearMode Clear { get; set; } = ClearMode.Sky;

    public Color Background { get; set; } = Color.Black;

    public RenderTexture? Target { get; set; }

    /// <summary>Whether it looks at the open world, with sun shadows and haze. Switch off for menus and maps.</summary>
    public bool IsOutdoors { get; set; } = true;

    public Vector2 PixelSize => Target != null ? new Vector2(Target.Width, Target.Height) : Application.ScreenSize;

    public float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1);

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Right, Transform.Up, Transform.Forward);

    /// <summary>From the world into clip space, where x, y and z are seen from -w to w.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Projection;

    Matrix4x4 Projection
    {
        get
        {
            var (half, range) = (HalfViewAt(1), FarClip - NearClip);
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            return IsOrthographic
                ? projection with { M33 = 2 / range, M43 = -(FarClip + NearClip) / range, M44 = 1 }
                : projection with { M33 = (FarClip + NearClip) / range, M43 = -2 * FarClip * NearClip / range, M34 = 1 };
        }
    }

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>A point behind the camera comes back mirrored, with a negative z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfViewAt(MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / (2 * half.X), 0.5f + local.Y / (2 * half.Y), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The pixels of the screen over which a box is drawn; none when any of it lies behind the camera.</summary>
    public Rect? ScreenArea(Bounds box)
    {
        Span<Vector2> corners = stackalloc Vector2[8];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            var point = WorldToScreen(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            if (point.Z <= 0)
                return null;
            corners[corner] = point.AsVector2();
        }

        return Rect.Enclosing(corners);
    }

    /// <summary>The ray that starts on the near plane and goes through a viewport point.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var direction = IsOrthographic ? Vector3.UnitZ : new Vector3((point * 2 - Vector2.One) * HalfViewAt(1), 1);
        return new Ray(ViewportToWorld(new Vector3(point, NearClip)), Vector3.Transform(direction, Transform.Rotation).Normalized());
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    protected override void OnEnable() => RenderWorld.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Cameras.Remove(this);
}
