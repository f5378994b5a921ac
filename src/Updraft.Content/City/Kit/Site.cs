using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Content.City.Kit;

/// <summary>
/// One piece of the city under construction. Its meshes, solids and props all follow one frame, in which y = 0 is
/// the ground, so what is seen and what is bumped into are placed by the same numbers.
/// </summary>
public sealed class Site
{
    readonly MeshBuilder[] builders;
    readonly List<Solid> floors = [];
    readonly List<Solid> obstacles = [];
    readonly List<Solid> screens = [];
    readonly List<PropPlacement> props = [];
    readonly List<Rotor> rotors = [];
    readonly List<Vector2> trees = [];

    public Site(int seed, float groundLevel)
    {
        Luck = new Luck(seed);
        builders = [Ground, Shell, Detail, Clutter, Lettering, Distant];
        At(Vector3.UnitY * groundLevel);
    }

    public Luck Luck { get; }

    /// <summary>What lies flat and so casts no shadow.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Walls, roofs and trees, seen as far as the main camera reaches.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>Awnings, railings and the like, seen from a block or two away.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Small things that exist only while their sector is active.</summary>
    public MeshBuilder Clutter { get; } = new();

    /// <summary>Drawn with the material of <see cref="SignLetters"/>.</summary>
    public MeshBuilder Lettering { get; } = new();

    /// <summary>The plain copy that stands in beyond the main camera's reach.</summary>
    public MeshBuilder Distant { get; } = new();

    float Heading => Vector3.TransformNormal(Vector3.UnitZ, Shell.Frame).Heading();

    /// <summary>Moves and turns the frame until the scope is disposed.</summary>
    public Scope At(Vector3 position, float heading = 0)
    {
        var placement = Matrix4x4.CreateRotationY(float.DegreesToRadians(heading)) * Matrix4x4.CreateTranslation(position);
        return new Scope(Array.ConvertAll(builders, builder => builder.Push(placement)));
    }

    public Scope At(Vector2 point, float heading = 0) => At(point.AtHeight(0), heading);

    public Scope At(float x, float z, float heading = 0) => At(new Vector3(x, 0, z), heading);

    public Scope At(Lot lot) => At(lot.Front, lot.Heading);

    /// <summary>Draws something large enough to be seen from anywhere.</summary>
    public void Skyline(Action<MeshBuilder> draw)
    {
        draw(Shell);
        draw(Distant);
    }

    public void Solid(Plot plot, float bottom, float top) => obstacles.Add(Box(plot, bottom, top));

    public void Solid(IEnumerable<Vector3> corners) => obstacles.Add(new SolidHull([.. corners.Select(ToWorld)]));

    /// <summary>A solid that is walked on, and so is in nobody's way.</summary>
    public void Floor(IEnumerable<Vector3> corners) => floors.Add(new SolidHull([.. corners.Select(ToWorld)]));

    public void Floor(Plot plot, float bottom, float top) => floors.Add(Box(plot, bottom, top));

    /// <summary>A solid that hides what lies behind it from the camera, and stops nothing: the canvas of an awning.</summary>
    public void Screen(IEnumerable<Vector3> corners) => screens.Add(new SolidHull([.. corners.Select(ToWorld)]));

    /// <summary>The same for something slim on a wall, such as a drainpipe, which the camera must know to look past.</summary>
    public void Screen(Plot plot, float bottom, float top) => screens.Add(Box(plot, bottom, top));

    /// <summary>Stands a prop there, unless it would be in the way.</summary>
    public void Prop(PropKind kind, Vector2 point, float heading = 0)
    {
        if (IsClear(point, kind.Size.X / 2))
            props.Add(new PropPlacement(kind, new Place(ToWorld(point.AtHeight(0)), Heading + heading)));
    }

    /// <summary>Notes a tree for the map.</summary>
    public void NoteTree(Vector2 point) => trees.Add(ToWorld(point.AtHeight(0)).OnPlan());

    public void Add(Rotor rotor) => rotors.Add(rotor with { Hub = ToWorld(rotor.Hub), Heading = Heading + rotor.Heading });

    /// <summary>Whether something of that radius would keep off the named places, the footpaths and the yards' ways in.</summary>
    public bool IsClear(Vector2 point, float radius) => Clearance.Allows(ToWorld(point.AtHeight(0)), radius);

    /// <summary>Whether something of that radius would also keep off every solid built here so far.</summary>
    public bool IsVacant(Vector2 point, float radius)
    {
        var spot = ToWorld(point.AtHeight(0)).OnPlan();
        return IsClear(point, radius) && !obstacles.Exists(solid => solid.IsNear(spot, radius));
    }

    /// <summary>
    /// The meshes come laid out for culling, which is done here, on the thread that built them, and packed, since only the
    /// renderer reads their vertices again.
    /// </summary>
    public Parcel Finish(string name) => new(
        name, Arranged(Ground), Arranged(Shell), Arranged(Detail), Arranged(Clutter), Arranged(Lettering),
        floors, obstacles, screens, props, rotors, trees);

    static Mesh Arranged(MeshBuilder builder)
    {
        var mesh = MeshParts.Arranged(builder.Build());
        mesh.Pack();
        return mesh;
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Shell.Frame);

    SolidBox Box(Plot plot, float bottom, float top) =>
        new(ToWorld(plot.Center.AtHeight((bottom + top) / 2)), plot.Size.AtHeight(top - bottom), Heading);

    /// <summary>Restores the frame when disposed.</summary>
    public readonly struct Scope(MeshBuilder.Scope[] scopes) : IDisposable
    {
        public void Dispose() => Array.ForEach(scopes, scope => scope.Dispose());
    }
}
