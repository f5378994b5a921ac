using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Player.Models;

/// <summary>A source on a pooled body, which is told anew whom it stands for each time the body is used.</summary>
public abstract class BaseSource : Component, ISourceWithID
{
    int id = RuntimeIds.None;
    Collider? sourceCollider;

    /// <summary>Left out, it is the collider of the source's own object.</summary>
    public Collider? SourceCollider { init => sourceCollider = value; }

    protected Transform? RootTransform { get; set; }

    public void Init(int id, Transform rootTransform)
    {
        this.id = id;
        RootTransform = rootTransform;
    }

    public int GetID() => id;

    public abstract SourceOwnerType GetSourceOwnerType();

    public Transform GetMainObjectTransform() => RootTransform ?? Transform;

    public Vector3 GetMainObjectPosition() => GetMainObjectTransform().Position;

    public Quaternion GetMainObjectRotation() => GetMainObjectTransform().Rotation;

    public Collider? GetSourceCollider() => sourceCollider ??= Object.Find<Collider>();
}
