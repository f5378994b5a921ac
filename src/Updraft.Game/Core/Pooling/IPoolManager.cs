namespace Updraft.Game.Core.Pooling;

/// <summary>
/// Lends out everything that is spawned during play. Pools are keyed by template name, and each lends at most 100 objects
/// at once; a take beyond that throws.
/// </summary>
public interface IPoolManager : IBean
{
    /// <summary>Creates a template's pool ahead of need. The first take does it otherwise.</summary>
    void InitPoolingTemplate(Template template, int initialCount);

    /// <summary>Takes an object, which becomes an active root of the active scene and is forgotten if it dies with it.</summary>
    SceneObject GetFromPool(Template template, Vector3 position, Quaternion rotation);

    /// <summary>True when the object has been returned, now or earlier; false when it is not the pool's.</summary>
    bool ReturnToPool(SceneObject? pooledObject);

    /// <summary>Returns the object after some seconds of game time, whoever has it by then. False if it is not in use.</summary>
    bool ReturnToPoolWithDelay(SceneObject pooledObject, float seconds);

    /// <summary>Has a callback run once, just before the object's next return. False if it is not in use.</summary>
    bool AddBeforeReturnEvent(SceneObject? pooledObject, PoolEvent poolEvent);

    /// <summary>The template of an object in use; none for any other.</summary>
    Template? TemplateOf(SceneObject? pooledObject);
}

public delegate void PoolEvent(SceneObject pooledObject);
