using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>A convex form set at an offset from the centre of mass of the solver body that carries it.</summary>
sealed class PlacedShape(Fixture fixture, RigidBodyShape form) : RigidBodyShape, IFixtureShape
{
    Pose pose;
    Quaternion unturn;

    public Fixture Fixture => fixture;

    public RigidBodyShape Form => form;

    /// <summary>Where the form sits on its collider's object.</summary>
    public required Pose PoseOnCollider { get; set; }

    /// <summary>Where the form sits as its carrier's transform sees it.</summary>
    public Pose PoseOnCarrier => fixture.Pose.Carry(PoseOnCollider);

    public void PlaceAround(Vector3 centreOfMass)
    {
        var onCarrier = PoseOnCarrier;
        pose = onCarrier with { Position = onCarrier.Position - centreOfMass };
        unturn = pose.Rotation.Inverse();
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        form.SupportMap(Vector3.Transform(direction, unturn), out var point);
        result = pose.PointToWorld(point);
    }

    public override void GetCenter(out JVector point)
    {
        form.GetCenter(out var centre);
        point = pose.PointToWorld(centre);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var world = new Pose(position, orientation).Carry(pose);
        form.CalculateBoundingBox(world.Rotation, world.Position, out box);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var localOrigin = Vector3.Transform((Vector3)origin - pose.Position, unturn);
        var isHit = form.LocalRayCast(localOrigin, Vector3.Transform(direction, unturn), out normal, out lambda);
        normal = Vector3.Transform(normal, pose.Rotation);
        return isHit;
    }
}
