using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;
using Updraft.Engine.UI;

namespace Updraft.Desktop.Rendering;

/// <summary>
/// Draws the cameras that share one picture. Each gets its own slice of the depth range, the topmost the nearest. That lets
/// solids be drawn from the top camera down and the sky last, so no pixel is shaded only to be covered by the next camera.
/// </summary>
sealed class CameraStackPainter : IDisposable
{
    readonly GL gl;
    readonly MeshPainter meshes;
    readonly FlatPainter flats;
    readonly CanvasPainter canvases;
    readonly SkyPainter sky;
    readonly List<VisibleSet> sets = [];
    readonly OcclusionMap walls = new();
    readonly StillShadows still = new();
    readonly StillShadowMap[] stillMaps;
    readonly uint viewBuffer;
    ShadowMap shadowMap;

    public CameraStackPainter(GL gl, MeshPainter meshes, FlatPainter flats, CanvasPainter canvases)
    {
        (this.gl, this.meshes, this.flats, this.canvases) = (gl, meshes, flats, canvases);
        sky = new SkyPainter(gl);
        shadowMap = new ShadowMap(gl, Quality.Current.ShadowMapSize);
        stillMaps = [new StillShadowMap(gl), new StillShadowMap(gl)];
        viewBuffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBlockBinding, viewBuffer);
        Upload(default);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <param name="cameras">From the bottom of the stack to its top.</param>
    /// <param name="beforeDrawing">Called once the culling is done, before OpenGL is given any work.</param>
    public void Draw(ReadOnlySpan<Camera> cameras, FrameBuffer target, Action? beforeDrawing = null)
    {
        cameras = WithoutCovered(cameras);
        var shadowed = Gather(cameras);
        beforeDrawing?.Invoke();
        if (shadowed?.Shadows is { } box)
            DrawShadows(shadowed.Casters, box);
        Clear(target, cameras.Length > 0 && cameras[0].Clear == ClearMode.Color ? cameras[0].Background : Color.Black);

        for (var i = cameras.Length - 1; i >= 0; i--)
        {
            Enter(i, cameras.Length);
            meshes.DrawNearDepth(sets[i]);
            meshes.DrawAll(sets[i].Solid);
        }

        if (cameras.Length > 0 && cameras[0].Clear == ClearMode.Sky)
            sky.Draw(cameras[0]);

        for (var i = 0; i < cameras.Length; i++)
        {
            Enter(i, cameras.Length);
            canvases.DrawSeenBy(cameras[i], CanvasSpace.Camera);
            DrawSeeThrough(sets[i]);
            canvases.DrawSeenBy(cameras[i], CanvasSpace.World);
        }

        // Last, so that nothing in this frame waits for the fill threads to finish it.
        if (still.Spare.IsDue)
        {
            DrawStillShadows(still.Spare);
            target.Bind();
        }
    }

    public void Dispose()
    {
        sky.Dispose();
        shadowMap.Dispose();
        foreach (var map in stillMaps)
            map.Dispose();
        gl.DeleteBuffer(viewBuffer);
    }

    static ReadOnlySpan<Camera> WithoutCovered(ReadOnlySpan<Camera> cameras)
    {
        var bottom = Math.Max(cameras.Length - 1, 0);
        while (bottom > 0 && cameras[bottom].Clear == ClearMode.Depth)
            bottom--;
        return cameras[bottom..];
    }

    /// <summary>
    /// From the top down, so that walls also hide what the cameras below see from the same place. There is one shadow map,
    /// and the first camera that sees a shadow gets it; its set is returned.
    /// </summary>
    VisibleSet? Gather(ReadOnlySpan<Camera> cameras)
    {
        while (sets.Count < cameras.Length)
            sets.Add(new VisibleSet());

        VisibleSet? shadowed = null;
        var hasWalls = false;
        for (var i = cameras.Length - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            var usesWalls = camera.IsOutdoors && !camera.IsOrthographic;
            if (usesWalls && !(hasWalls && walls.SharesViewWith(camera.ViewProjection)))
                walls.Begin(camera.ViewProjection);
            hasWalls |= usesWalls;

            var box = shadowed is null ? ShadowBox.For(camera, Quality.Current) : null;
            if (box is { } frameBox)
                box = still.Follow(frameBox, camera, Quality.Current);
            sets[i].Gather(camera, box, usesWalls ? walls : null, box is null ? null : still);
            if (sets[i].Shadows is not null)
                shadowed = sets[i];
        }

        return shadowed;
    }

    void DrawShadows(DrawList casters, ShadowBox box)
    {
        if (shadowMap.Size != Quality.Current.ShadowMapSize)
        {
            shadowMap.Dispose();
            shadowMap = new ShadowMap(gl, Quality.Current.ShadowMapSize);
        }

        if (still.Current.IsDue)
            DrawStillShadows(still.Current);

        shadowMap.BeginFrom(stillMaps[still.Current.Slot].Frame, box.Within(still.Box)!.Value);
        Upload(new ViewBlock { ViewProjection = box.ViewProjection });
        meshes.DrawAll(casters);
        shadowMap.End();
    }

    void DrawStillShadows(StillShadows.Kept kept)
    {
        var map = stillMaps[kept.Slot];
        map.Begin(kept.Side);
        Upload(new ViewBlock { ViewProjection = kept.Box.ViewProjection });
        meshes.DrawAll(kept.Casters);
        map.End();
        kept.Drawn();
        meshes.NoteStillShadows();
    }

    void Clear(FrameBuffer target, Color background)
    {
        target.Bind();
        gl.SetBlending(Blending.Opaque);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void Enter(int index, int count)
    {
        var set = sets[index];
        gl.DepthRange(1 - (index + 1.0) / count, 1 - (double)index / count);
        var (view, bottom) = (ViewBlock.Of(set.Camera, set.Shadows), sets[0].Camera);
        var isSubmerged = set.Camera.IsOutdoors && bottom is { IsOutdoors: true, Clear: ClearMode.Color, Target: null };
        Upload(isSubmerged ? view.InMurk(bottom.Background) : view);
    }

    void DrawSeeThrough(VisibleSet set)
    {
        var items = set.SeeThrough.Items;
        for (var next = 0; next < items.Length;)
        {
            if (items[next].Renderer is ShapeRenderer shape)
                flats.DrawShape(shape, items[next++].Blending, set.Camera);
            else
                next += meshes.DrawBatch(set.SeeThrough, next);
        }
    }

    void Upload(ViewBlock view)
    {
        gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }
}
