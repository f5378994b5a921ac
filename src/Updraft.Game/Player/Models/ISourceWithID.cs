using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Models;

/// <summary>A collider that says which body it stands for, so that the player's sensors can tell what is within reach.</summary>
public interface ISourceWithID
{
    int GetID();
    SourceOwnerType GetSourceOwnerType();
    Transform GetMainObjectTransform();
    Vector3 GetMainObjectPosition();
    Quaternion GetMainObjectRotation();
    Collider? GetSourceCollider();
}

/// <summary>What a source stands for: a person, a vehicle or a prop.</summary>
public enum SourceOwnerType
{
    NPC = 0,
    Vehicle = 1,
    PDO = 2,
}
