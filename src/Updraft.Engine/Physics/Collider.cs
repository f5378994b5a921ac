using Jitter2.Collision.Shapes;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>
/// A shape that things hit and queries find. It belongs to the nearest <see cref="Physics.Body"/> on or above its object;
/// without one it is scenery, which may still be moved every step. Sizes are scaled by the transform.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;

    /// <summary>A trigger stops nothing, and reports what enters, stays and leaves.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Queries find the collider, but it touches nothing and sets off no trigger.</summary>
    public bool IsQueryOnly { get; set => Change(ref field, value); }

    public ContactMaterial Material { get; set; } = ContactMaterial.Default;

    /// <summary>The body that the collider is part of, if any.</summary>
    public Body? Body
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (FirstBody(transform.Object) is { Enabled: true, IsDestroyed: false } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The world box around the collider; a point at its position while it is switched off.</summary>
    public Bounds Bounds => Fixture?.MeasureBounds() ?? Bounds.Around(Transform.Position, Vector3.Zero);

    internal bool IsSolid => !IsTrigger && !IsQueryOnly;

    /// <summary>The collider's place in the solver. Each spell of being switched on has a new one.</summary>
    internal Fixture? Fixture { get; private set; }

    /// <summary>The point of the collider nearest to a world point, which is the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Fixture?.ClosestPoint(point) ?? Transform.Position;

    /// <summary>Lets two colliders pass through each other, or meet again. It lasts through being switched off and on.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
        }
        else
        {
            ignored?.Remove(other);
            other.ignored?.Remove(this);
        }
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    /// <summary>
    /// What <see cref="SceneObject.Find{T}"/> finds, for less: a collider that moves looks up its body again, at every level
    /// above it, and a test against one sealed class is cheaper than the shared generic one.
    /// </summary>
    static Body? FirstBody(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is Body body)
                return body;
        }

        return null;
    }

    internal void RequestRefit() => Fixture?.RequestRefit();

    /// <summary>Gives the solver shapes for the collider at a pose on its carrier; none if it has shrunk to nothing.</summary>
    internal abstract void BuildShapes(Fixture fixture, Pose pose, Vector3 scale, List<RigidBodyShape> shapes);

    /// <summary>Gives the shapes that it has built the collider's present size, if that can be done in place.</summary>
    internal virtual bool TryResize(List<RigidBodyShape> shapes, Vector3 scale) => false;

    protected override void OnEnable() => Fixture = new Fixture(PhysicsWorld.Simulation, this);

    protected override void OnDisable()
    {
        Fixture?.Remove();
        Fixture = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Fixture?.RequestRebuild();
    }

    private protected void Resize<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value))
            return;

        measure = value;
        Fixture?.RequestResize();
    }
}
