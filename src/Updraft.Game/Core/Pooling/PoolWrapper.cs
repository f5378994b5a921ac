namespace Updraft.Game.Core.Pooling;

/// <summary>The holder object under which a pool parks its idle objects, at the world's origin.</summary>
static class PoolWrapper
{
    public static Transform Create(Template template, Transform owner)
    {
        var wrapper = new SceneObject($"{template.Name}_Pool");
        Park(wrapper, owner);
        return wrapper.Transform;
    }

    public static void Park(SceneObject idle, Transform wrapper)
    {
        // Keeping the local pose spares a UI row the scale of the canvas it was shown on.
        idle.Transform.SetParent(wrapper, keepWorldPose: false);
        idle.Transform.Position = Vector3.Zero;
    }
}
