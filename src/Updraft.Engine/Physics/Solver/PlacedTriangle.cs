using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>One triangle of a <see cref="MeshCollider"/>.</summary>
sealed class PlacedTriangle(Fixture fixture, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IFixtureShape
{
    /// <summary>How far outside its edges the triangle still stops a ray, in metres.</summary>
    const float Margin = 1e-4f;

    public Fixture Fixture => fixture;

    /// <summary>The solver's own test lets a ray slip through exactly between two triangles.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var corners = Mesh.Indices[Index];
        Vector3 a = Mesh.Vertices[corners.IndexA], b = Mesh.Vertices[corners.IndexB], c = Mesh.Vertices[corners.IndexC];
        var face = Vector3.Cross(b - a, c - a).Normalized();
        var approach = Vector3.Dot(direction, face);
        (normal, lambda) = (face, Vector3.Dot(a - (Vector3)origin, face) / approach);

        var point = (Vector3)(origin + direction * lambda);
        return approach < 0 && lambda >= 0 && IsInside(a, b) && IsInside(b, c) && IsInside(c, a);

        bool IsInside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), face) >= -Margin * Vector3.Distance(from, to);
    }
}
