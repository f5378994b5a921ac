using Updraft.Game.Core.Pooling;

namespace Updraft.Game.Core.Container.Prototypes;

/// <summary>One use of a pooled object, from its take to its return: its beans, its family and its return callbacks.</summary>
sealed class Prototype(SceneObject sceneObject, PrototypePool pool, Prototype? master)
{
    public SceneObject SceneObject => sceneObject;
    public PrototypePool Pool => pool;
    public Prototype? Master => master;
    public List<Prototype> Slaves { get; } = [];
    public BeanRegistry Registry { get; } = new();

    public ReturnCallbacks<(ContextEvent Event, IBean Bean)> BeforeReturn { get; } =
        new(static (pair, returned) => pair.Event(returned, pair.Bean));
}
