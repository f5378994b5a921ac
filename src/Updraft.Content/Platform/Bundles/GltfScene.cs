/*
 * Reads a glTF model into meshes and materials, and returns a recipe that adds them to a scene
 * later. Read does all the file access and conversion up front, through ToMaterial and ToMesh. The
 * recipe holds only the finished pieces, each of which becomes an object with a renderer and a
 * collider of the same shape.
 */
using SharpGLTF.Schema2;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using GltfMaterial = SharpGLTF.Schema2.Material;
using Material = Updraft.Engine.Graphics.Material;
using Mesh = Updraft.Engine.Graphics.Mesh;
using Texture = Updraft.Engine.Graphics.Texture;

namespace Updraft.Content.Platform.Bundles;

/// <summary>
/// Turns a glTF file into a scene of solid, fixed scenery. Everything is read at once, so its bundles can be closed.
/// </summary>
static class GltfScene
{
    /// <summary>glTF is right-handed, and the game is not.</summary>
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <param name="readFile">The only way to the file itself and to whatever it refers to.</param>
    public static SceneRecipe Read(string sceneName, string fileName, Func<string, byte[]> readFile)
    {
        var model = ReadContext.Create(name => readFile(name)).ReadSchema2(fileName);
        // The array keeps the model's own order, because primitives look their material up by
        // LogicalIndex.
        var materials = model.LogicalMaterials.Select(ToMaterial).ToArray();
        // A node without a mesh yields nothing, and one with several primitives yields a piece for
        // each. The node's placement is applied first and the mirroring after it. ToArray forces
        // the conversion now rather than when the recipe runs.
        var pieces = (
            from node in Node.Flatten(model.DefaultScene)
            from primitive in node.Mesh?.Primitives ?? []
            let material = primitive.Material is { } own ? materials[own.LogicalIndex] : Material.Default
            select (Name: node.Name ?? "Scenery", Mesh: ToMesh(primitive, node.WorldMatrix * Mirror), Material: material)).ToArray();

        return new SceneRecipe(sceneName, scene =>
        {
            foreach (var (name, mesh, material) in pieces)
            {
                var piece = scene.Add(name);
                piece.Add(new MeshRenderer { Mesh = mesh, Material = material });
                piece.Add(new MeshCollider { Vertices = mesh.Positions(), Indices = mesh.Indices });
            }
        });
    }

    static Material ToMaterial(GltfMaterial source)
    {
        var channel = source.FindChannel("BaseColor");
        // A material without a base colour counts as white, which leaves its texture untinted.
        var color = channel?.Color ?? Vector4.One;
        return new Material(source.Name ?? "Bundled")
        {
            Color = new Color(ToScreen(color.X), ToScreen(color.Y), ToScreen(color.Z)),
            Texture = channel?.Texture?.PrimaryImage is { } image ? Texture.Decode(image.Content.Content.ToArray()) : null,
            IsTwoSided = source.DoubleSided,
        };

        // glTF stores colour factors as linear light, so they are brightened for the screen: 0.5
        // becomes about 0.73, while 0 and 1 stay put.
        static float ToScreen(float linear) => MathF.Pow(linear, 1 / 2.2f);
    }

    static Mesh ToMesh(MeshPrimitive primitive, Matrix4x4 placement)
    {
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        // Positions are baked into world space, so the pieces need no transform of their own.
        // Missing normals point up before placement, and v is flipped, so 0.25 becomes 0.75.
        var vertices = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select((position, i) => new Vertex(
            Vector3.Transform(position, placement),
            Vector3.TransformNormal(normals?[i] ?? Vector3.UnitY, placement).Normalized(),
            uvs is null ? default : new Vector2(uvs[i].X, 1 - uvs[i].Y),
            Color.White));

        // Every mirroring turns the triangles inside out.
        var isMirrored = placement.GetDeterminant() < 0;
        // An ordinary node is mirrored once, by Mirror, and has two corners swapped. A node that
        // already has a negative scale is mirrored twice, so its order stays.
        var indices = primitive.GetTriangleIndices().SelectMany(t => isMirrored ? (int[])[t.A, t.C, t.B] : [t.A, t.B, t.C]);
        return new Mesh([.. vertices], [.. indices]);
    }
}
