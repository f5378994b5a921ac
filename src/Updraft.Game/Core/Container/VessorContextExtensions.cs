/*
 * Turns the bean a caller holds into the prototype in use that owns it, through GetOwnSceneObject,
 * and forwards to the interface's methods, which work on scene objects. A singleton belongs to no
 * prototype and resolves to null: lookups then start from the context itself, and a new prototype
 * gets no master. The forms without a pose pass the zero position and the identity rotation.
 * Nothing is stored here, so ownership is worked out afresh on each call.
 */
using Updraft.Game.Core.Container.Prototypes;

namespace Updraft.Game.Core.Container;

/// <summary>The context's operations for callers that hold a bean instead of its object, or have no pose to give.</summary>
public static class VessorContextExtensions
{
    extension(VessorContext context)
    {
        public T GetBean<T>(IBean contextBean) where T : class => context.GetBean<T>(context.GetOwnSceneObject(contextBean));

        public List<T> GetBeans<T>(IBean contextBean) where T : class =>
            context.GetBeans<T>(context.GetOwnSceneObject(contextBean));

        // Builds the whole FarBeans list and takes its first entry, or null when it is empty.
        public T? FarBean<T>(IBean? closestMasterBean = null) where T : class, IBean =>
            context.FarBeans<T>(closestMasterBean).FirstOrDefault();

        public T? CreatePrototype<T>(IBean? masterBean = null, Transform? parent = null) where T : class, IBean =>
            context.CreatePrototype<T>(Vector3.Zero, Quaternion.Identity, masterBean, parent);

        // The master comes before the parent here, but after it in the interface's method; the
        // argument types alone select the overload.
        public T? CreatePrototype<T>(Vector3 position, Quaternion rotation, IBean? masterBean, Transform? parent)
            where T : class, IBean =>
            context.CreatePrototype<T>(position, rotation, parent, context.GetOwnSceneObject(masterBean));

        public T? CreatePrototype<T>(Transform? parent, SceneObject? masterSceneObject) where T : class, IBean =>
            context.CreatePrototype<T>(Vector3.Zero, Quaternion.Identity, parent, masterSceneObject);

        public T? CreatePrototypeFromTemplate<T>(Template template, Transform? parent = null, SceneObject? masterSceneObject = null)
            where T : class, IBean =>
            context.CreatePrototypeFromTemplate<T>(template, Vector3.Zero, Quaternion.Identity, parent, masterSceneObject);

        // The resolved SceneObject selects the overload above, which adds the default pose.
        public T? CreatePrototypeFromTemplate<T>(Template template, Transform? parent, IBean masterBean) where T : class, IBean =>
            context.CreatePrototypeFromTemplate<T>(template, parent, context.GetOwnSceneObject(masterBean));

        public T? CreatePrototypeFromTemplate<T>(
            Template template, Vector3 position, Quaternion rotation, Transform? parent, IBean masterBean) where T : class, IBean =>
            context.CreatePrototypeFromTemplate<T>(template, position, rotation, parent, context.GetOwnSceneObject(masterBean));

        // The bean plays two parts: its prototype is the one watched, and it is itself handed on
        // with the callback. False for a singleton.
        public bool AddBeforeReturnEvent(IBean bean, ContextEvent contextEvent) =>
            context.AddBeforeReturnEvent(context.GetOwnSceneObject(bean), contextEvent, bean);

        // The losing bean's prototype is looked up now, not at the time of the loss, so call this
        // while that prototype is in use.
        public void MakeBeanKnowALoss(IKnowALoss bean, IBean lossingBean) =>
            context.MakeBeanKnowALoss(bean, context.GetOwnSceneObject(lossingBean), lossingBean);

        // Gives back the whole prototype around the bean, not the bean alone.
        public bool ReturnBean(IBean bean) => context.ReturnBean(context.GetOwnSceneObject(bean));

        public bool ReturnBeanWithDelay(IBean bean, float timeDelay) =>
            context.ReturnBeanWithDelay(context.GetOwnSceneObject(bean), timeDelay);
    }
}
