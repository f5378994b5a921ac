using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI.Drawing;
using Updraft.Engine.UI.Layouts;

namespace Updraft.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole picture. World positions on it are screen pixels.</summary>
    Screen,

    /// <summary>Filling a camera's view at a distance, so that models can stand in front of it.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, at the size of its rectangle. It takes no pointer events.</summary>
    World,
}

/// <summary>
/// The surface that a tree of UI objects is drawn on, in sibling order. A canvas inside another lifts its branch out of that order
/// and out of any clipping: it is drawn over the picture at its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The room that is always there; a window of another shape adds to one side of it.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    readonly DrawList drawList = new();
    readonly TreeSnapshot snapshot = new();
    int settledRevision = -1;
    float settledScale;
    bool arePlacementsStale;

    public CanvasSpace Space { get; init; }

    /// <summary>The camera of a camera-space canvas. While there is none, or it is off, the canvas lies over the picture.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Metres in front of the camera.</summary>
    public float Distance { get; init; } = 10;

    /// <summary>Higher orders are drawn later and are asked first for the pointer.</summary>
    public int SortOrder { get; set => Set(ref field, value); }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Space == CanvasSpace.World ? 1 : Math.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>Where it is drawn right now.</summary>
    public CanvasSpace ShownIn => (Root.Space, Root == this && Camera is { IsRunning: true }) switch
    {
        (CanvasSpace.Camera, false) => CanvasSpace.Screen,
        var (space, _) => space,
    };

    /// <summary>From the pixels of its draw list to the world.</summary>
    public Matrix4x4 PixelsToWorld =>
        Matrix3x2.Invert(Root.ToPixels, out var toLocal) ? new Matrix4x4(toLocal) * Root.Transform.LocalToWorld : default;

    /// <summary>What it showed when it was last flattened, back to front.</summary>
    internal List<Placement> Placements { get; } = [];

    internal bool IsDrawListStale { get; set; }

    internal Matrix3x2 ToPixels => Matrix3x2.CreateTranslation(-Rect.Area.Min) * Matrix3x2.CreateScale(Scale);

    internal Canvas Root => Rect.RootCanvas ?? this;

    /// <summary>A minimised window reports no size at all.</summary>
    static Vector2 ScreenSize => Vector2.Max(Application.ScreenSize, Vector2.One);

    /// <summary>
    /// Its triangles, rebuilt only after a change. Glyphs and icons are rasterised here, when they are first shown.
    /// </summary>
    public DrawList Draw()
    {
        Root.Flatten();
        if (IsDrawListStale || drawList.AtlasGeneration != Atlas.Generation)
            drawList.Rebuild(Placements, Root.Scale);

        IsDrawListStale = false;
        return drawList;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UiSystem.Register(this);
        if (Root == this)
            FitToScreen();
    }

    /// <summary>
    /// A hidden canvas forgets its triangles: they would hold on to atlas pages that the atlas has let go since, at megabytes
    /// each, for as long as the canvas stays hidden.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        UiSystem.Unregister(this);
        drawList.Clear();
        IsDrawListStale = true;
    }

    /// <summary>Lays out a root canvas's tree, unless nothing in it has changed.</summary>
    internal void Settle()
    {
        FitToScreen();

        // Before a camera, a larger window of the same shape moves nothing, and yet every pixel is elsewhere.
        if (settledRevision == UiSystem.Revision && settledScale == Scale && snapshot.Matches(Transform))
            return;

        LayoutPass.Run(Rect);
        snapshot.Take(Transform);
        settledRevision = UiSystem.Revision;
        settledScale = Scale;
        arePlacementsStale = true;
    }

    /// <summary>Brings the placements of a root canvas, and of the canvases inside it, up to its last layout.</summary>
    internal void Flatten()
    {
        if (arePlacementsStale)
            Placement.Collect(this);

        arePlacementsStale = false;
    }

    void FitToScreen()
    {
        if (Space == CanvasSpace.World)
            return;

        Rect.Size = ScreenSize / Scale;
        if (Space == CanvasSpace.Camera && Camera is { } camera)
        {
            var centre = camera.ViewportToWorld(new Vector3(0.5f, 0.5f, Distance));
            Stand(centre, camera.Transform.Rotation, 2 * camera.HalfViewAt(Distance).Y / Rect.Height);
        }
        else
        {
            Stand(new Vector3(ScreenSize / 2, 0), Quaternion.Identity, Scale);
        }
    }

    void Stand(Vector3 position, Quaternion rotation, float scale)
    {
        Transform.Pose = new Pose(position, rotation);
        Transform.LocalScale = new Vector3(scale);
    }
}
