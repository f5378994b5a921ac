using Updraft.Game.Core.Container.Prototypes;

namespace Updraft.Game.Core.Container;

/// <summary>
/// Looks beans up, and hands out prototypes: pooled objects whose beans are wired each time they are taken. A prototype sees
/// its own beans first, then its masters', then the singletons. Shorter forms are in <see cref="VessorContextExtensions"/>.
/// </summary>
public interface VessorContext : IBean
{
    /// <summary>The nearest bean of a type, as seen from a prototype or, without one, from the context itself.</summary>
    /// <exception cref="NoSuchBeanException">There is none.</exception>
    T GetBean<T>(SceneObject? ownBeanSceneObject = null) where T : class;

    /// <summary>A new list of every bean of a type, nearest first.</summary>
    List<T> GetBeans<T>(SceneObject? ownBeanSceneObject = null) where T : class;

    /// <summary>The prototype in use that the bean belongs to; none for a singleton.</summary>
    SceneObject? GetOwnSceneObject(IBean? contextBean);

    /// <summary>Whether missing beans are answered with mocks.</summary>
    bool IsTest();

    /// <summary>The beans of a type that the prototypes in use can see, searching no higher than the given master bean.</summary>
    List<T> FarBeans<T>(IBean? closestMasterBean = null) where T : class, IBean;

    /// <summary>Takes a prototype from the given pool, or else from the first that has a <typeparamref name="T"/>.</summary>
    /// <returns>Its bean of that type; none when the pool is at its maximum.</returns>
    T? CreatePrototype<T>(
        Vector3 position, Quaternion rotation, Transform? parent = null, SceneObject? masterSceneObject = null,
        PrototypePool? poolConfig = null) where T : class, IBean;

    /// <summary>Takes a prototype from the template's pool, which is created if need be.</summary>
    T? CreatePrototypeFromTemplate<T>(
        Template template, Vector3 position, Quaternion rotation, Transform? parent = null, SceneObject? masterSceneObject = null)
        where T : class, IBean;

    /// <summary>Describes a pool, so that it is found by its beans' types, without creating its objects.</summary>
    PrototypePool InitPoolingTemplate(Template template, int initialCount);

    /// <summary>Has a callback run once, when the prototype is returned. False if it is not in use.</summary>
    bool AddBeforeReturnEvent(SceneObject? ownSceneObject, ContextEvent contextEvent, IBean bean);

    /// <summary>Tells a bean when a prototype is returned, unless the bean's own prototype has gone before it.</summary>
    void MakeBeanKnowALoss(IKnowALoss bean, SceneObject? lossingObject, IBean lossingBean);

    /// <summary>Returns a prototype with all its slaves. False if it is not in use.</summary>
    bool ReturnBean(SceneObject? beanObject);

    bool ReturnBeanWithDelay(SceneObject? beanObject, float timeDelay);

    /// <summary>The template of a prototype in use; none for any other object.</summary>
    Template? TemplateOf(SceneObject? pooledObject);
}
