namespace Updraft.Engine.Navigation;

/// <summary>A triangle of a navigation mesh, seen from above with its corners anticlockwise.</summary>
readonly record struct NavTriangle(Vector2 A, Vector2 B, Vector2 C)
{
    public (Vector2 From, Vector2 To)[] Edges => [(A, B), (B, C), (C, A)];

    public Vector2 NearestTo(Vector2 point) => Plan.NearestInPolygon([A, B, C], point);
}

/// <summary>The opening from a triangle into a neighbour, with its ends named as somebody walking through sees them.</summary>
readonly record struct Portal(int Neighbour, Vector2 Left, Vector2 Right);

/// <summary>A point of the mesh, and the triangle it lies in.</summary>
readonly record struct NavSpot(int Triangle, Vector2 Point);
