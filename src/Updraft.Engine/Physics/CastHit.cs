namespace Updraft.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider. The normal points out of the collider.</summary>
/// <param name="Distance">How far the ray or shape travelled; 0 for a shape that overlapped the collider from the start.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    public Transform Transform => Collider.Transform;
}
