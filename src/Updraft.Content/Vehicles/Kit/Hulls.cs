using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>The solid parts of vehicles.</summary>
static class Hulls
{
    /// <summary>A driven car glances off walls; one that is only pushed about has nothing else to stop it.</summary>
    public static readonly ContactMaterial Slippery = new(0.02f, Bounce: 0.15f);

    /// <summary>A group of colliders that is switched as a whole.</summary>
    public static VehiclePart AddHull(this SceneObject root, string name, params Collider[] colliders)
    {
        var hull = root.AddChild(name);
        hull.Layer = Layers.Vehicle;
        hull.Add(new CollisionEnterRouter());
        foreach (var collider in colliders)
            hull.Add(collider);
        return new VehiclePart { Root = hull };
    }

    public static BoxCollider Box(Vector3 centre, Vector3 size) => new() { Centre = centre, Size = size };

    /// <summary>A convex side view (z, y), widened to both sides.</summary>
    public static HullCollider Prism(float halfWidth, ContactMaterial material, params Vector2[] side) =>
        new() { Points = [.. side.AtX(-halfWidth), .. side.AtX(halfWidth)], Material = material };

    /// <summary>A block with its lower ends cut away, so that it rides over kerbs and onto ramps.</summary>
    public static HullCollider Sled(float halfWidth, float halfLength, float bottom, float top, ContactMaterial material)
    {
        var (keel, chin) = (halfLength * 0.62f, MathF.Min(bottom + 0.25f, top - 0.1f));
        return Prism(
            halfWidth, material, new(-keel, bottom), new(-halfLength, chin), new(-halfLength, top), new(halfLength, top),
            new(halfLength, chin), new(keel, bottom));
    }

    public static Collider[] AllColliders(this SceneObject root) => [.. root.FindAllInChildren<Collider>(includeInactive: true)];

    /// <summary>A car in traffic has no rigid body to hear of its contacts, so its hulls must pass them on.</summary>
    public static CollisionEnterRouter[] AllRouters(this SceneObject root) =>
        [.. root.FindAllInChildren<CollisionEnterRouter>(includeInactive: true)];

    public static Renderer[] AllRenderers(this SceneObject root) => [.. root.FindAllInChildren<Renderer>(includeInactive: true)];
}
