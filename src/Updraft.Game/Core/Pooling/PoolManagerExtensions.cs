namespace Updraft.Game.Core.Pooling;

/// <summary>The pool's operations for callers that deal in components, or have no pose to give.</summary>
public static class PoolManagerExtensions
{
    extension(IPoolManager pools)
    {
        public SceneObject GetFromPool(Template template) => pools.GetFromPool(template, Vector3.Zero, Quaternion.Identity);

        public T GetFromPool<T>(Template<T> template) where T : Component =>
            pools.GetFromPool<T>(template, Vector3.Zero, Quaternion.Identity);

        /// <summary>Write the type argument out: without it the compiler picks the form that gives the object.</summary>
        public T GetFromPool<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : Component =>
            pools.GetFromPool(template, position, rotation).Get<T>()!;

        public bool ReturnToPool(Component component) => pools.ReturnToPool(component.SceneObject);

        public bool ReturnToPoolWithDelay(Component component, float seconds) =>
            pools.ReturnToPoolWithDelay(component.SceneObject, seconds);
    }
}
