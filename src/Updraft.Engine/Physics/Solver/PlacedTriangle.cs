using Jitter2.Collision.Shapes;

namespace Updraft.Engine.Physics.Solver;

/// <summary>One triangle of a <see cref="MeshCollider"/>.</summary>
sealed class PlacedTriangle(Fixture fixture, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IFixtureShape
{
    public Fixture Fixture => fixture;
}
