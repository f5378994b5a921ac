using System.Runtime.InteropServices;

namespace Updraft.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. The world pose is worked out when it is asked for, and cached.</summary>
public sealed class Transform
{
    readonly List<Transform> children = [];
    List<ITransformWatcher>? watchers;

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // While a transform is stale, so is everything below it.
    bool isStale = true;
    Vector3 position;
    Quaternion rotation;
    Vector3 scale;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy them before a walk that may re-parent any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
            Parent.Object.NotifyChildrenChanged();
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value.Normalized());
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate(this);
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value.Normalized();
    }

    /// <summary>The product of the scales from the root down. Shear is not represented.</summary>
    public Vector3 Scale => Fresh().scale;

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Sets both at once, the cheapest way to move a transform. The rotation must be of unit length.</summary>
    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        localPosition = newPosition;
        localRotation = newRotation;
        Invalidate(this);
    }

    /// <summary>Puts the transform exactly on its parent, or at the origin.</summary>
    public void ResetLocalPose() => SetLocalPose(Vector3.Zero, Quaternion.Identity);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns about the transform's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    public Vector3 PointToWorld(Vector3 local) => Position + rotation * (local * scale);

    public Vector3 PointToLocal(Vector3 world) => Divide(DirectionToLocal(world - Position), scale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverse() * world;

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes this the last child of another, or with null a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.Object.IsDestroyed))
            throw new InvalidOperationException($"'{Object}' cannot become a child of '{parent.Object}'.");

        var (worldPose, worldScale, scene) = (Pose, Scale, Object.Scene);
        Detach();
        Attach(parent, scene);
        if (keepWorldPose)
        {
            Pose = worldPose;
            LocalScale = parent is null ? worldScale : Divide(worldScale, parent.Scale);
        }

        Object.NotifyReparented();
    }

    /// <summary>Makes this a child of another, exactly on it.</summary>
    public void SnapTo(Transform parent)
    {
        SetParent(parent, keepWorldPose: false);
        ResetLocalPose();
    }

    public void Watch(ITransformWatcher watcher)
    {
        (watchers ??= []).Add(watcher);
        Fresh();
    }

    public void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    public override string ToString() => Object.ToString();

    internal void Attach(Transform? parent, Scene sceneIfRoot)
    {
        Parent = parent;
        Invalidate(this);
        if (parent is null)
        {
            sceneIfRoot.AddRoot(Object);
            return;
        }

        parent.children.Add(this);
        parent.Object.NotifyChildrenChanged();
    }

    internal void Detach()
    {
        if (Parent is not { } parent)
        {
            Object.Scene.RemoveRoot(Object);
            return;
        }

        parent.children.Remove(this);
        Parent = null;
        parent.Object.NotifyChildrenChanged();
    }

    void Invalidate(Transform source)
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var watcher in CollectionsMarshal.AsSpan(watchers))
            watcher.OnMoved(source);
        foreach (var child in Children)
            child.Invalidate(source);
    }

    Transform Fresh()
    {
        if (isStale)
            Recompute();
        return this;
    }

    void Recompute()
    {
        isStale = false;
        if (Parent?.Fresh() is not { } parent)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
            return;
        }

        position = parent.position + parent.rotation * (localPosition * parent.scale);
        rotation = parent.rotation * localRotation;
        scale = parent.scale * localScale;
    }

    static Vector3 Divide(Vector3 value, Vector3 by) => new(
        by.X == 0f ? 0f : value.X / by.X,
        by.Y == 0f ? 0f : value.Y / by.Y,
        by.Z == 0f ? 0f : value.Z / by.Z);
}
