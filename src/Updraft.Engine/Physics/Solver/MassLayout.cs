using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>How a body's mass is spread, with its solid colliders taken to be equally dense.</summary>
/// <param name="Centre">The centre of mass, in the body's axes.</param>
/// <param name="Thickness">The least width of any solid collider, in metres.</param>
readonly record struct MassLayout(Vector3 Centre, JSymmetricMatrix Inertia, float Thickness)
{
    /// <summary>Inertia per kilogram, in square metres, of a body with no solid collider: that of a ball a metre wide.</summary>
    const float ShapelessInertia = 0.1f;

    /// <summary>Inertia per kilogram added to jointed bodies. Thin limbs would spin too easily for the solver to hold them.</summary>
    const float JointInertia = 0.02f;

    public static MassLayout Of(List<Fixture> fixtures, Body body, bool isJointed)
    {
        var (volume, moment, inertia, thickness) = (0f, Vector3.Zero, JSymmetricMatrix.Zero, float.PositiveInfinity);
        foreach (var fixture in fixtures)
        {
            if (!fixture.Collider.IsSolid || fixture.Shapes is not [PlacedShape shape])
                continue;

            var pose = shape.PoseOnCarrier;
            shape.Form.CalculateMassInertia(out var formInertia, out var formCentre, out var formVolume);
            var aboutOwnCentre = formInertia - PointInertia(formCentre, formVolume);
            var centre = pose.PointToWorld(formCentre);
            inertia += JSymmetricMatrix.Transform(aboutOwnCentre, JMatrix.CreateFromQuaternion(pose.Rotation));
            inertia += PointInertia(centre, formVolume);
            volume += formVolume;
            moment += centre * formVolume;

            shape.Form.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            var size = box.Max - box.Min;
            thickness = MathF.Min(thickness, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        }

        var centroid = volume > 0 ? moment / volume : Vector3.Zero;
        var perKilogram = volume > 0 ? (inertia - PointInertia(centroid, volume)) * (1 / volume) : Ball(ShapelessInertia);
        if (isJointed)
            perKilogram += Ball(JointInertia);
        return new MassLayout(body.ChosenCentreOfMass ?? centroid, perKilogram * body.Mass, thickness);
    }

    static JSymmetricMatrix Ball(float inertia) => JSymmetricMatrix.CreateScale(inertia, inertia, inertia);

    static JSymmetricMatrix PointInertia(Vector3 offset, float mass) =>
        (Ball(offset.LengthSquared()) - JSymmetricMatrix.Outer(offset)) * mass;
}
