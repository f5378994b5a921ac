using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Index.Strtree;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Updraft.Engine.Navigation;

/// <summary>
/// Turns walkable polygons and obstacle footprints into a <see cref="NavMesh"/>. It touches no scene, so it may run on any
/// thread. The mesh has one storey: where polygons overlap, the highest is the ground.
/// </summary>
/// <param name="agentRadius">How far the mesh keeps from obstacles, ledges and the rim of the ground, in metres.</param>
public sealed class NavMeshBaker(float agentRadius)
{
    // Round corners would make six times as many triangles.
    static readonly BufferParameters SharpCorners = new()
    {
        JoinStyle = JoinStyle.Mitre,
        MitreLimit = 2,
        EndCapStyle = EndCapStyle.Square,
    };

    readonly GeometryFactory shapes = new();
    readonly List<Floor> floors = [];
    readonly List<Vector2[]> footprints = [];

    /// <summary>The highest kerb that can be crossed, in metres. A greater jump in height is a wall.</summary>
    public float MaxStep { get; init; } = 0.4f;

    /// <summary>The ground is triangulated in squares of this size, which keeps baking fast and triangles compact.</summary>
    public float TileSize { get; init; } = 50;

    /// <summary>Adds a level or sloping polygon, in either winding. Polygons that abut or overlap join up.</summary>
    public NavMeshBaker AddWalkable(params IReadOnlyList<Vector3> outline)
    {
        floors.Add(new Floor(outline));
        return this;
    }

    /// <summary>Cuts a footprint, given as (x, z) corners in either winding, out of the ground.</summary>
    public NavMeshBaker AddObstacle(params IEnumerable<Vector2> footprint)
    {
        footprints.Add([.. footprint]);
        return this;
    }

    public NavMesh Bake()
    {
        var relief = new Relief(floors);
        var joinedFloors = Merge(floors.Select(floor => Grow(Polygon(floor.Outline), Relief.Overhang)));
        var ground = Grow(joinedFloors, -Relief.Overhang - agentRadius);
        var obstacles = IndexObstacles(relief);
        var triangles = Tiles(ground.EnvelopeInternal).SelectMany(tile => Triangulate(ground, obstacles, tile)).ToArray();
        return new NavMesh(triangles, PortalFinder.Connect(triangles, TileSize), relief);
    }

    STRtree<Geometry> IndexObstacles(Relief relief)
    {
        var ledges = relief.FindLedges(MaxStep).Select(ledge => shapes.CreateLineString([At(ledge.From), At(ledge.To)]));
        var index = new STRtree<Geometry>();
        foreach (var obstacle in footprints.Select(Polygon).Concat(ledges).Select(shape => Grow(shape, agentRadius)))
            index.Insert(obstacle.EnvelopeInternal, obstacle);
        return index;
    }

    IEnumerable<Envelope> Tiles(Envelope bounds)
    {
        for (var x = Math.Floor(bounds.MinX / TileSize); x * TileSize < bounds.MaxX; x++)
        {
            for (var z = Math.Floor(bounds.MinY / TileSize); z * TileSize < bounds.MaxY; z++)
                yield return new Envelope(x * TileSize, (x + 1) * TileSize, z * TileSize, (z + 1) * TileSize);
        }
    }

    IEnumerable<NavTriangle> Triangulate(Geometry ground, STRtree<Geometry> obstacles, Envelope tile)
    {
        var open = Areas(OverlayNGRobust.Overlay(ground, shapes.ToGeometry(tile), OverlayNG.INTERSECTION));
        if (open.IsEmpty)
            return [];

        open = Areas(OverlayNGRobust.Overlay(open, Merge(obstacles.Query(tile)), OverlayNG.DIFFERENCE));

        // The library winds its triangles clockwise.
        return new ConstrainedDelaunayTriangulator(open).GetTriangles().Select(triangle => new NavTriangle(
            Point(triangle.GetCoordinate(2)), Point(triangle.GetCoordinate(1)), Point(triangle.GetCoordinate(0))));
    }

    Geometry Polygon(Vector2[] outline) =>
        GeometryFixer.Fix(shapes.CreatePolygon([.. outline.Select(At), At(outline[0])]));

    Geometry Merge(IEnumerable<Geometry> parts) => OverlayNGRobust.Union(parts.ToList()) ?? shapes.CreatePolygon();

    /// <summary>Drops the lines and points that an overlay leaves where shapes only touch.</summary>
    MultiPolygon Areas(Geometry geometry) =>
        shapes.CreateMultiPolygon([.. PolygonExtracter.GetPolygons(geometry).Cast<Polygon>().Where(area => !area.IsEmpty)]);

    static Geometry Grow(Geometry shape, double distance) => shape.Buffer(distance, SharpCorners);

    static Coordinate At(Vector2 point) => new(point.X, point.Y);

    static Vector2 Point(Coordinate point) => new((float)point.X, (float)point.Y);
}
