/*
 * Runs a PoolManager inside a TestGame and checks the life of a pooled object from take to return,
 * the refilling of emptied pools, the cap of 100 objects in use and the loss of objects with their
 * scene. The constructor starts the manager, so each test begins with fresh pools. Take draws
 * objects, Vacant counts those waiting under the pool's own scene object, and Cargo journals its
 * Init and DeInit calls.
 */
using Updraft.Game.Core.Pooling;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Pooling;

public sealed class PoolManagerTests : IDisposable
{
    const float FillTick = 0.6f;

    static readonly Template Crate = new("Crate", root => root.Add(new Cargo()));
    static readonly Template Barrel = new("Barrel", _ => { });

    readonly TestGame game = new();
    readonly PoolManager pools = new();

    public PoolManagerTests() => game.Start(pools);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnObjectIsPreparedForEachUseAndItsCallbacksRunOnce()
    {
        var cargo = pools.GetFromPool<Cargo>(Crate, Vector3.One, Quaternion.Identity);
        Assert.Equal((Vector3.One, Crate), (cargo.Transform.Position, pools.TemplateOf(cargo.Object)));
        pools.AddBeforeReturnEvent(cargo.Object, _ => cargo.Journal.Add("A"));
        pools.AddBeforeReturnEvent(cargo.Object, _ => cargo.Journal.Add("B"));
        // Callbacks run last added first, so this nested return comes before B and A. The journal
        // shows B, A and DeInit once each, so the inner call repeats nothing.
        pools.AddBeforeReturnEvent(cargo.Object, self => pools.ReturnToPool(self));

        Assert.True(pools.ReturnToPool(cargo));
        // Returning an object that is already back counts as success, while an object from no pool
        // gives false.
        Assert.True(pools.ReturnToPool(cargo));
        Assert.Null(pools.TemplateOf(cargo.Object));
        Assert.False(pools.ReturnToPool(new SceneObject("Stranger")));

        Assert.Same(cargo, pools.GetFromPool<Cargo>(Crate));
        pools.ReturnToPoolWithDelay(cargo, 0.5f);
        game.Wait(0.6f);
        Assert.Equal(["Init on", "B", "A", "DeInit off", "Init on", "DeInit off"], cargo.Journal);
    }

    [Fact]
    public void EmptiedPoolsRegainThreeObjectsInTurnOneForEachTick()
    {
        // Half a tick of offset puts the later checks midway between two refills.
        game.Wait(FillTick / 2);
        Take(Crate, 2);
        Take(Barrel, 2);

        foreach (var expected in ((int, int)[])[(1, 0), (2, 0), (3, 0), (3, 1), (3, 2), (3, 3), (3, 3)])
        {
            game.Wait(FillTick);
            Assert.Equal(expected, (Vacant(Crate), Vacant(Barrel)));
        }
    }

    [Fact]
    public void AFullPoolRefusesATakeButHoldsBackNoOtherPool()
    {
        Take(Crate, 100);
        Assert.Equal("No such pool named Crate", Assert.Throws<InvalidOperationException>(() => Take(Crate, 1)).Message);

        // If the full Crate pool used up ticks, Barrel would not reach three.
        Take(Barrel, 2);
        game.Wait(5 * FillTick);
        Assert.Equal((0, 3), (Vacant(Crate), Vacant(Barrel)));
    }

    [Fact]
    public void ObjectsInUseDieWithTheirSceneAndNoLongerCount()
    {
        Stage.Register(new SceneRecipe("City", _ => { }));
        Stage.Load("City");
        game.Frames(1);
        var lost = Take(Crate, 100);

        Stage.Load("City");
        game.Frames(1);

        Assert.All(lost, crate => Assert.True(crate.IsDestroyed));
        Assert.False(pools.ReturnToPool(lost[0]));
        // A second hundred fits only because the destroyed ones have left the count.
        Assert.All(Take(Crate, 100), crate => Assert.True(crate.IsActive));
    }

    List<SceneObject> Take(Template template, int count) => [.. Enumerable.Range(0, count).Select(_ => pools.GetFromPool(template))];

    static int Vacant(Template template) => Stage.Find($"{template.Name}_Pool")!.Transform.Children.Length;

    sealed class Cargo : Component, IInitable
    {
        public List<string> Journal { get; } = [];

        public void Init() => Note(nameof(Init));

        public void DeInit() => Note(nameof(DeInit));

        void Note(string call) => Journal.Add($"{call} {(Object.IsActive ? "on" : "off")}");
    }
}
