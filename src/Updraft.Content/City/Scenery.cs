/*
 * Turns parcels of meshes and solids into scene objects below one root. Add takes one parcel at a
 * time: it shows the meshes that have triangles, puts a collider for each solid on the layer its
 * list calls for, and builds the rotors. On the way it gathers shells, clutter holders and small
 * rotors in lists that grow with each parcel, so they are complete only after the last one.
 * AddSkyline leaves those lists alone.
 */
using Updraft.Content.City.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.World.Statics;

namespace Updraft.Content.City;

/// <summary>Turns parcels into renderers and colliders below one root.</summary>
sealed class Scenery(SceneObject root)
{
    // Metres from the camera, at the default quality.
    const float DetailDistance = 95;
    const float LetteringDistance = 150;
    const float ClutterDistance = 55;

    readonly List<SceneObject> shells = [];
    readonly List<SceneObject> clutter = [];
    readonly List<SceneObject> smallRotors = [];

    public IReadOnlyList<SceneObject> Shells => shells;

    /// <summary>Each stands in the middle of its mesh, which decides its sector.</summary>
    public IReadOnlyList<SceneObject> Clutter => clutter;

    public IReadOnlyList<SceneObject> SmallRotors => smallRotors;

    public void Add(Parcel parcel)
    {
        Show(parcel.Name + " ground", new MeshRenderer { Mesh = parcel.Ground, CastsShadow = false });
        Show(parcel.Name + " detail", new MeshRenderer { Mesh = parcel.Detail, DrawDistance = DetailDistance });
        Show(parcel.Name + " signs", new MeshRenderer
        {
            Mesh = parcel.Lettering,
            Material = SignLetters.Material,
            CastsShadow = false,
            DrawDistance = LetteringDistance,
        });
        // Show returns null for a mesh without triangles, so the list holds only objects that
        // exist.
        if (Show(parcel.Name, new MeshRenderer { Mesh = parcel.Shell }) is { } shell)
            shells.Add(shell);
        if (parcel.Clutter.TriangleCount > 0)
            AddClutter(parcel);

        foreach (var solid in parcel.Floors)
            AddCollider(parcel.Name, solid, Layers.Ground);
        foreach (var solid in parcel.Obstacles)
            AddCollider(parcel.Name, solid, Layers.Scenery);
        foreach (var solid in parcel.Screens)
            AddCollider(parcel.Name, solid, Layers.CameraScreen);
        foreach (var rotor in parcel.Rotors)
        {
            // A large rotor is built twice, on the scenery layer and on the distant one, and its
            // hubs go into no list. A small one is built once and listed.
            var hub = AddRotor(rotor, Layers.Scenery);
            if (rotor.IsSmall)
                smallRotors.Add(hub);
            else
                AddRotor(rotor, Layers.DistantCity);
        }
    }

    public void AddSkyline(IEnumerable<Mesh> squares)
    {
        foreach (var square in squares)
            Show("Skyline", new MeshRenderer { Mesh = square, CastsShadow = false }, Layers.DistantCity);
    }

    SceneObject? Show(string name, MeshRenderer renderer, int layer = Layers.Scenery) =>
        renderer.Mesh!.TriangleCount == 0 ? null : Child(root, name, layer).Add(renderer).Object;

    void AddClutter(Parcel parcel)
    {
        var middle = parcel.Clutter.Bounds.Center;
        // The holder stands at the mesh's middle and its child is moved back by as much, so the
        // vertices stay put: with the middle at x = 100, a vertex at x = 103 ends up at 100 - 100
        // + 103.
        var holder = root.AddChild(parcel.Name + " clutter", middle);
        holder.AddChild("Mesh", -middle).Add(new MeshRenderer { Mesh = parcel.Clutter, DrawDistance = ClutterDistance });
        clutter.Add(holder);
    }

    void AddCollider(string name, Solid solid, int layer)
    {
        if (solid is SolidBox box)
        {
            Child(root, name, layer, box.Center, Rotations.Yaw(box.Heading)).Add(new BoxCollider { Size = box.Size });
            return;
        }

        // The collider stands at the average of the corners and its points are measured from
        // there, so the hull keeps the solid's place. There must be at least one corner, as
        // Aggregate throws on an empty array.
        var middle = solid.Corners.Aggregate(Vector3.Add) / solid.Corners.Length;
        Child(root, name, layer, middle)
            .Add(new HullCollider { Points = Array.ConvertAll(solid.Corners, corner => corner - middle) });
    }

    SceneObject AddRotor(Rotor rotor, int layer)
    {
        var hub = Child(root, "Rotor", layer, rotor.Hub, Rotations.Euler(rotor.Pitch, rotor.Heading, 0));
        hub.Add(new MeshRenderer { Mesh = rotor.Mesh });
        // Cabins are children of the hub, so their pivots are measured from it.
        hub.Add(new Spinner
        {
            DegreesPerSecond = rotor.DegreesPerSecond,
            Hanging = [.. rotor.Cabins.Select(cabin =>
                Child(hub, "Cabin", layer, cabin.Pivot).Add(new MeshRenderer { Mesh = cabin.Mesh }).Transform)],
        });
        return hub;
    }

    static SceneObject Child(SceneObject parent, string name, int layer, Vector3 position = default,
        Quaternion rotation = default)
    {
        var child = parent.AddChild(name, position, rotation);
        child.Layer = layer;
        return child;
    }
}
