namespace Updraft.Game.Core.Pooling;

/// <summary>The pool's operations for callers that deal in components, or have no pose to give.</summary>
public static class PoolManagerExtensions
{
    extension(IPoolManager pools)
    {
        public SceneObject GetFromPool(Template template) => pools.GetFromPool(template, Vector3.Zero, Quaternion.Identity);

        /// <summary>Takes an object and gives its root's <typeparamref name="T"/>.</summary>
        public T GetFromPool<T>(Template template, Vector3 position, Quaternion rotation) where T : class =>
            pools.GetFromPool(template, position, rotation).Get<T>();

        public T GetFromPool<T>(Template template) where T : class => pools.GetFromPool(template).Get<T>();

        public bool ReturnToPool(Component component) => pools.ReturnToPool(component.Object);

        public bool ReturnToPoolWithDelay(Component component, float seconds) =>
            pools.ReturnToPoolWithDelay(component.Object, seconds);
    }
}
