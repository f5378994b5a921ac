using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;
using Texture = Updraft.Engine.Graphics.Texture;

namespace Updraft.Desktop.Rendering;

/// <summary>Draws meshes, taking neighbours in the list that share a mesh and a material in one instanced draw.</summary>
sealed class MeshPainter : IDisposable
{
    /// <summary>
    /// Each hand-over is a scene of its own to software OpenGL, which the main thread bins and the fill threads take tile by
    /// tile in step with each other. Handed over five thousand triangles at a time, ten a frame, the main thread spent a
    /// quarter of its time on the hand-overs and stalled some thirty times a frame inside its draws, waiting for the fill
    /// threads; this many, three or four a frame, stall it a third as often and save it 1.5 to 2 ms a frame, and still give
    /// the fill threads work while the rest of the frame is fed in.
    /// </summary>
    const int TrianglesPerHandOver = 15_000;

    /// <summary>
    /// Hand-overs that software OpenGL may have queued before we wait for the oldest. Each holds its triangles' binned data,
    /// and a queue that is allowed to grow keeps as much memory as the longest it ever grew; this many still keep its
    /// threads busy while the next frame is worked out.
    /// </summary>
    const int HandOversInFlight = 6;

    // Metres.
    const float NearScenery = 30;
    const float SmallestScenery = 12;

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly Dictionary<MeshVariant, MeshShader> shaders = [];
    readonly List<Instance> instances = [];
    readonly Matrix4x4[] pose = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    readonly Vector4[] boneColumns = new Vector4[3 * SkinnedMeshRenderer.MaxBones];
    readonly uint instanceBuffer;
    readonly bool isSoftware;
    readonly Queue<nint> handedOver = new();
    int waitingTriangles;

    public MeshPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        (this.gl, this.textures, isSoftware) = (gl, textures, gl.IsSoftware());
        instanceBuffer = gl.GenBuffer();
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh, instanceBuffer));
    }

    public FrameStatistics Statistics { get; private set; }

    public void BeginFrame()
    {
        Statistics = default;
        meshes.EndFrame();
    }

    /// <summary>Draws one item with those after it that batch with it, and returns how many that were.</summary>
    public int DrawBatch(DrawList list, int start, bool depthOnly = false)
    {
        var items = list.Items[start..];
        var (first, asShadow) = (items[0], list.IsShadowPass);
        instances.Clear();
        do
            instances.Add(InstanceOf(items[instances.Count].Renderer));
        while (instances.Count < items.Length && first.BatchesWith(items[instances.Count]));

        var skinned = first.Renderer is SkinnedMeshRenderer { Bones.Length: > 0, Mesh.Skin: not null };
        var shader = asShadow || depthOnly ? Use(new MeshVariant(null, skinned)) : UseMaterial(first, skinned);
        if (skinned)
            UploadPose((SkinnedMeshRenderer)first.Renderer, shader);

        gl.Switch(EnableCap.CullFace, !first.Material.IsTwoSided);
        gl.Switch(EnableCap.DepthTest, !first.Material.IgnoresDepth);

        // Shadows are cast by the faces that look away from the sun, which cannot speckle themselves.
        gl.FrontFace(first.IsMirrored == asShadow ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        var triangles = meshes[first.Mesh!].Draw(CollectionsMarshal.AsSpan(instances), list.RunsOf(first));
        Statistics = Statistics.After(triangles, asShadow);
        HandOverIfDue(triangles);
        return instances.Count;
    }

    /// <summary>Counts the drawing of the still shadows into this frame's statistics.</summary>
    public void NoteStillShadows() => Statistics = Statistics with { RedrewStillShadows = true };

    public void DrawAll(DrawList list)
    {
        for (var next = 0; next < list.Items.Length;)
            next += DrawBatch(list, next);
    }

    /// <summary>
    /// Lays down the depth of the nearby scenery, which fills most of the picture, so that each pixel is shaded once, where the
    /// quality asks for it. A camera whose view begins beyond the nearby scenery, such as one that draws the distance behind
    /// another, has none, even where its meshes reach round it.
    /// </summary>
    public void DrawNearDepth(VisibleSet seen)
    {
        if (!Quality.Current.LaysDepthFirst || seen.Camera.NearClip > NearScenery)
            return;

        var solids = seen.Solid;
        gl.SetBlending(Blending.Opaque);
        gl.ColorMask(false, false, false, false);
        for (var next = 0; next < solids.Items.Length;)
        {
            var isNearScenery = solids.Items[next] is { Renderer: MeshRenderer, Distance: < NearScenery } item
                && item.Mesh!.Bounds.Size.Length() > SmallestScenery;
            next += isNearScenery ? DrawBatch(solids, next, depthOnly: true) : 1;
        }

        gl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        meshes.Dispose();
        gl.DeleteBuffer(instanceBuffer);
        while (handedOver.TryDequeue(out var fence))
            gl.DeleteSync(fence);
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    /// <summary>
    /// Software OpenGL fills pixels on its other threads only once it is told to; this lets them work while we go on.
    /// </summary>
    void HandOverIfDue(int triangles)
    {
        waitingTriangles += triangles;
        if (!isSoftware || waitingTriangles < TrianglesPerHandOver)
            return;

        gl.Flush();
        waitingTriangles = 0;
        handedOver.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        if (handedOver.Count <= HandOversInFlight)
            return;

        var oldest = handedOver.Dequeue();
        gl.ClientWaitSync(oldest, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(oldest);
    }

    MeshShader UseMaterial(in DrawItem item, bool skinned)
    {
        var material = item.Material;
        var shader = Use(new MeshVariant(material.Shading, skinned, material.Texture != null, ShadowLookupFor(item)));
        if (material.Texture != null)
            textures[material.Texture].Bind();
        if (material.Shading == Shading.Water)
        {
            gl.Uniform4(shader.WaveOffset, material.GetVector(MaterialKey.WaveOffset));
            gl.Uniform1(shader.WaveScale, material.GetFloat(MaterialKey.WaveScale));
        }

        gl.SetBlending(item.Blending);

        // A solid that is only fading must still hide its own far side.
        gl.DepthMask(material.Blending == Blending.Opaque);
        return shader;
    }

    static ShadowLookup ShadowLookupFor(in DrawItem item) =>
        item is not { ReceivesShadow: true, Material.Shading: Shading.Lit } ? ShadowLookup.None
        : Quality.Current.HasSoftShadows ? ShadowLookup.Soft
        : ShadowLookup.Single;

    MeshShader Use(MeshVariant variant)
    {
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = new MeshShader(gl, variant);
        shader.Program.Use();
        return shader;
    }

    void UploadPose(SkinnedMeshRenderer renderer, MeshShader shader)
    {
        var count = renderer.Pose(pose);
        for (var i = 0; i < count; i++)
        {
            var columns = Matrix4x4.Transpose(pose[i]);
            (boneColumns[3 * i], boneColumns[3 * i + 1], boneColumns[3 * i + 2]) = (columns.X, columns.Y, columns.Z);
        }

        gl.UniformMatrix3x4(shader.Bones, (uint)count, false, MemoryMarshal.Cast<Vector4, float>(boneColumns));
    }

    static Instance InstanceOf(Renderer renderer)
    {
        var columns = Matrix4x4.Transpose(renderer.Transform.LocalToWorld);
        var slide = renderer.Parameter(MaterialKey.UvOffsetX, Vector4.Zero).X % 1;
        return new Instance(
            columns.X,
            columns.Y,
            columns.Z,
            renderer.Parameter(MaterialKey.Color, Vector4.One),
            renderer.Parameter(MaterialKey.PrimaryTint, Vector4.One) with { W = slide },
            renderer.Parameter(MaterialKey.SecondaryTint, Vector4.One));
    }
}
