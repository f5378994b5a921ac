namespace Updraft.Game.Core.Pooling;

/// <summary>An object of a pool with what the pool keeps about it, made once so that lending it allocates nothing.</summary>
sealed class PooledItem(SceneObject sceneObject, Pool pool)
{
    public SceneObject SceneObject => sceneObject;
    public Pool Pool => pool;
    public IInitable[] Initables { get; } = [.. sceneObject.Components.ToArray().OfType<IInitable>()];
    public bool IsReturning { get; set; }
    public ReturnCallbacks<PoolEvent> BeforeReturn { get; } = new(static (poolEvent, returned) => poolEvent(returned));
}
