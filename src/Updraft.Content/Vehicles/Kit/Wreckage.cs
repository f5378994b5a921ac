using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>Makes the wreck of any vehicle from its model: one piece without glass, dented and scorched.</summary>
static class Wreckage
{
    /// <summary>In metres.</summary>
    const float DeepestDent = 0.09f;

    /// <summary>The wreck of a vehicle whose hull is much like a box: it lies on a block a little inside it.</summary>
    public static Template Of(Template model, Vector3 dimensions) => Of(model, dimensions, () =>
    {
        var size = dimensions * new Vector3(0.9f, 0.7f, 0.9f);
        return [Hulls.Box(Vector3.Up * (size.Y / 2 + 0.05f), size)];
    });

    /// <summary>
    /// The wreck takes the vehicle's place at the moment that it broke up, which is often as it struck the ground, so its
    /// colliders must keep within the vehicle's own: a block round the wings or under the tail would start it out buried
    /// metres deep in what the vehicle had only touched.
    /// </summary>
    /// <param name="hull">Makes the colliders. However slippery the vehicle's are, these grip: a wreck grinds to a stop.</param>
    public static Template Of(Template model, Vector3 dimensions, Func<Collider[]> hull)
    {
        var mesh = new Lazy<Mesh>(() => Ruin(model.Prototype, dimensions.Y));
        return new Template($"{model.Name}/Wreck", root =>
        {
            root.Layer = Layers.Vehicle;
            root.Add(new VehicleModelHelper
            {
                AllColliders = [.. hull().Select(collider => root.Add(Gripping(collider)))],
                DamageParticlePoint = root.Transform,
                ColorizedParts = [root.Show(mesh.Value)],
            });
        });
    }

    static Collider Gripping(Collider collider)
    {
        collider.Material = ContactMaterial.Default;
        return collider;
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
