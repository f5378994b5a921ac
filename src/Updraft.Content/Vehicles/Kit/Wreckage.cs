using Updraft.Engine.Graphics;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>Makes the wreck of any vehicle from its model: one piece without glass, dented and scorched.</summary>
static class Wreckage
{
    /// <summary>In metres.</summary>
    const float DeepestDent = 0.09f;

    public static Template Of(Template model, Vector3 dimensions)
    {
        var mesh = new Lazy<Mesh>(() => Ruin(model.Prototype, dimensions.Y));
        return new Template($"{model.Name}/Wreck", root =>
        {
            root.Layer = Layers.Vehicle;
            var size = dimensions * new Vector3(0.9f, 0.7f, 0.9f);
            root.Add(new VehicleModelHelper
            {
                AllColliders = [root.Add(Hulls.Box(Vector3.Up * (size.Y / 2 + 0.05f), size))],
                DamageParticlePoint = root.Transform,
                ColorizedParts = [root.Show(mesh.Value)],
            });
        });
    }

    static Mesh Ruin(SceneObject model, float height)
    {
        var whole = Mesh.Combine(
            from part in model.FindAllInChildren<MeshRenderer>(includeInactive: true)
            where part.Material == Material.Default && part.Object.IsActiveSelf
            select (part.Mesh!, part.Transform.LocalToWorld));
        return new Mesh([.. whole.Vertices.Select(vertex => Ruin(vertex, height))], whole.Indices);
    }

    static Vertex Ruin(Vertex vertex, float height)
    {
        var at = vertex.Position;
        var ripple =
            new Vector3(MathF.Sin(at.Z * 5 + at.Y * 7), MathF.Sin(at.X * 6 + at.Z * 3.3f), MathF.Sin(at.Y * 8 + at.X * 4));
        var share = at.Y / height;
        var sag = Vector3.Down * (MathF.Max(share - 0.6f, 0) * 0.35f * height);
        var soot = Scalar.Clamp(0.48f + 0.3f * share + 0.3f * ripple.Y * ripple.X, 0.25f, 0.85f);
        var normal = (vertex.Normal + ripple * 0.3f).Normalized();
        return new Vertex(at + ripple * (DeepestDent * share) + sag, normal, default, vertex.Color.Unpack().Darker(soot),
            Surface.Plain, vertex.Tint);
    }
}
