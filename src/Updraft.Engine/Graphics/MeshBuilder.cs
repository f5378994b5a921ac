namespace Updraft.Engine.Graphics;

/// <summary>
/// Models a mesh as a sequence of shapes, each drawn with the current colour and surface in the current frame.
/// The shapes are in <see cref="FlatShapes"/>, <see cref="BoxShapes"/>, <see cref="RoundShapes"/> and <see cref="LoftShapes"/>.
/// </summary>
/// <example><code>
/// var lamp = new MeshBuilder();
/// lamp.With(Palette.Slate).Smoothed().Cylinder(Vector3.Zero, 0.08f, 5);
/// using (lamp.At(new(0, 5, 0.6f), pitch: 10))
///     lamp.With(Palette.LampGlow, Surface.Glow).BevelledBox(Vector3.Zero, new(0.3f, 0.15f, 0.8f), 0.04f);
/// return lamp.Build();
/// </code></example>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<BoneWeights> skin = [];
    readonly Stack<Pen> saved = new();
    Pen pen = new() { Color = Color.White, Frame = Matrix4x4.Identity, NormalFrame = Matrix4x4.Identity };

    public Color Color { get => pen.Color; set => pen.Color = value; }

    public Surface Surface { get => pen.Surface; set => pen.Surface = value; }

    public Tint Tint { get => pen.Tint; set => pen.Tint = value; }

    /// <summary>Whether round and lofted shapes are shaded as curved, or show their facets.</summary>
    public bool Smooth { get => pen.Smooth; set => pen.Smooth = value; }

    /// <summary>Multiplies the colour by a function of the position in the finished mesh, for gradients and baked shade.</summary>
    public Func<Vector3, Color>? Shade { get => pen.Shade; set => pen.Shade = value; }

    /// <summary>Gives each vertex its bones by its position in the finished mesh. Once used, the mesh is skinned.</summary>
    public Func<Vector3, BoneWeights>? Skin { get => pen.Skin; set => pen.Skin = value; }

    /// <summary>From the current frame into the finished mesh.</summary>
    public Matrix4x4 Frame => pen.Frame;

    public int TriangleCount => indices.Count / 3;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Model(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    public MeshBuilder With(Color color, Surface surface = Surface.Plain, Tint tint = Tint.None)
    {
        (pen.Color, pen.Surface, pen.Tint) = (color, surface, tint);
        return this;
    }

    public MeshBuilder Smoothed(bool smooth = true)
    {
        Smooth = smooth;
        return this;
    }

    /// <summary>Ties what follows rigidly to one bone.</summary>
    public MeshBuilder OnBone(int bone)
    {
        Skin = _ => BoneWeights.Of(bone);
        return this;
    }

    /// <summary>Remembers the frame, colour, surface and all other settings until the scope is disposed.</summary>
    public Scope Push()
    {
        saved.Push(pen);
        return new Scope(this);
    }

    /// <summary>Opens a scope whose frame is placed inside the current one.</summary>
    public Scope Push(Matrix4x4 placement)
    {
        var scope = Push();
        pen.Frame = placement * pen.Frame;
        pen.IsMirrored = pen.Frame.GetDeterminant() < 0;
        pen.NormalFrame = Matrix4x4.Invert(pen.Frame, out var inverse) ? Matrix4x4.Transpose(inverse) : pen.Frame;
        return scope;
    }

    /// <summary>Opens a scope that is moved, turned by degrees, and scaled.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Rotations.Euler(pitch, yaw, roll), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) => Push(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(
            position));

    public Scope Scaled(Vector3 scale) => Push(Matrix4x4.CreateScale(scale));

    /// <summary>Draws twice: as given, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action draw)
    {
        using (Push())
            draw();
        using (Scaled(new Vector3(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>Copies a finished mesh into the current frame. It keeps its own colours and surfaces.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var (first, added) = (vertices.Count, mesh.Vertices);
        for (var i = 0; i < added.Length; i++)
            Place(added[i], mesh.Skin?[i]);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Adds one vertex for a hand-made shape and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Place(new Vertex(position, normal, uv, pen.Color, pen.Surface, pen.Tint), null);

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(pen.IsMirrored ? c : b);
        indices.Add(pen.IsMirrored ? b : c);
    }

    /// <param name="bindPoses">For a skinned mesh, the inverse of each bone's resting matrix in mesh space.</param>
    public Mesh Build(Matrix4x4[]? bindPoses = null)
    {
        if (skin.Count > 0)
            PadSkin();
        return new Mesh([.. vertices], [.. indices], skin.Count > 0 ? [.. skin] : null, bindPoses);
    }

    int Place(Vertex vertex, BoneWeights? ownWeights)
    {
        vertex.Position = Vector3.Transform(vertex.Position, pen.Frame);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, pen.NormalFrame).Normalized();
        if (pen.Shade != null)
            vertex.Color = new PackedColor(vertex.Color.Unpack() * pen.Shade(vertex.Position));

        if ((ownWeights ?? pen.Skin?.Invoke(vertex.Position)) is { } weights)
        {
            PadSkin();
            skin.Add(weights);
        }

        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Vertices that were given no bones follow the first.</summary>
    void PadSkin()
    {
        while (skin.Count < vertices.Count)
            skin.Add(BoneWeights.Of(0));
    }

    /// <summary>Restores the builder's frame and settings when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.pen = builder.saved.Pop();
    }

    struct Pen
    {
        public Matrix4x4 Frame;
        public Matrix4x4 NormalFrame;
        public bool IsMirrored;
        public Color Color;
        public Surface Surface;
        public Tint Tint;
        public bool Smooth;
        public Func<Vector3, Color>? Shade;
        public Func<Vector3, BoneWeights>? Skin;
    }
}
