using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>
/// A skin of one-sided triangles, for scenery that never moves. It has no inside, so fast or thin things are safer on a
/// <see cref="HullCollider"/>.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required IReadOnlyList<Vector3> Vertices { get; init; }

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public required IReadOnlyList<int> Indices { get; init; }

    internal override void BuildShapes(Fixture fixture, Pose pose, Vector3 scale, List<RigidBodyShape> shapes)
    {
        var vertices = Vertices.Select(vertex => (JVector)pose.PointToWorld(vertex * scale)).ToArray();
        var mesh = new TriangleMesh(vertices, Indices.ToArray(), ignoreDegenerated: true);
        for (var i = 0; i < mesh.Indices.Length; i++)
            shapes.Add(new PlacedTriangle(fixture, mesh, i));
    }
}
