/*
 * Checks prototype beans, which a SceneContext creates from templates, lends out and takes back
 * into a pool. Hull is the master in these tests and Turret the slave that injects it, so creating
 * a Turret with a given Hull ties the two together until one is returned. Each test gets a fresh
 * game and context, while the two templates are shared and serve only as blueprints.
 */
using Updraft.Game.Core.Container.Prototypes;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Container;

public sealed class PrototypeTests : IDisposable
{
    static readonly Template Ship = new("Ship", root => root.Add(new Hull()), active: false);
    static readonly Template Gun = new("Gun", root => root.AddChild("Mount").Add(new Turret()), active: false);

    readonly TestGame game = new();
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the context is added.
    /// </summary>
    readonly SceneContext context = new SceneObject("Context").Add(new SceneContext { PrototypeBeanTemplates = [Ship, Gun] });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first Hull is a decoy: the Turret must be wired to the master passed in, not to
    /// whichever Hull was created first. Returning the master returns the slave too, slave
    /// callbacks first, and clears its injected field, so a second return of the Turret reports
    /// false.
    /// </summary>
    [Fact]
    public void ASlaveResolvesThroughItsMasterAndIsReturnedAndCleanedWithIt()
    {
        context.CreatePrototype<Hull>();
        Hull hull = context.CreatePrototype<Hull>()!;
        Turret turret = context.CreatePrototype<Turret>(hull)!;
        Assert.Same(hull, turret.Hull);
        Assert.True(turret.IsRunning);
        Assert.Same(turret, context.FarBean<Turret>(hull));

        List<string> order = [];
        context.AddBeforeReturnEvent(hull, (_, _) => order.Add("master"));
        context.AddBeforeReturnEvent(turret, (_, _) => order.Add("slave"));
        Assert.True(context.ReturnBean(hull));

        Assert.Equal(["slave", "master"], order);
        Assert.Null(turret.Hull);
        Assert.False(turret.IsRunning);
        Assert.False(context.ReturnBean(turret));
    }

    /// <summary>
    /// The same Turret comes out of the pool for the second Hull. Had the first Hull kept its link,
    /// returning it would pull the Turret away from its new master.
    /// </summary>
    [Fact]
    public void ASlaveReturnedByItselfIsFreeOfItsOldMaster()
    {
        Hull first = context.CreatePrototype<Hull>()!, second = context.CreatePrototype<Hull>()!;
        Turret turret = context.CreatePrototype<Turret>(first)!;
        context.ReturnBean(turret);

        Assert.Same(turret, context.CreatePrototype<Turret>(second));
        context.ReturnBean(first);
        Assert.Same(second, turret.Hull);
    }

    [Fact]
    public void APoolDoublesUpToItsMaximumAndThenGivesNothing()
    {
        PrototypePool pool = context.GetConfig("Ship")!;
        // The query is lazy, so the hulls are created when ToList walks it, and it must be walked
        // just once. Total size doubles from 2 to 64, then stops at 100 where doubling would give
        // 128.
        var sizes = Enumerable.Range(0, 100).Select(_ =>
        {
            Assert.NotNull(context.CreatePrototype<Hull>());
            return pool.ItemsInUse + pool.IdleCount;
        });

        Assert.Equal([2, 4, 8, 16, 32, 64, 100], sizes.Distinct().ToList());
        Assert.Null(context.CreatePrototype<Hull>());
    }

    /// <summary>
    /// Callbacks run from the newest back: "newest" adds another, the next throws and is logged as
    /// one error, and "oldest", though registered twice, runs once. The one added midway still runs
    /// in the same return, last.
    /// </summary>
    [Fact]
    public void ReturnCallbacksRunOnceEachNewestFirstEvenWhenTheyThrowOrAddMore()
    {
        Hull hull = context.CreatePrototype<Hull>()!;
        List<string> order = [];
        ContextEvent oldest = (_, _) => order.Add("oldest");
        context.AddBeforeReturnEvent(hull, oldest);
        context.AddBeforeReturnEvent(hull, oldest);
        context.AddBeforeReturnEvent(hull, (_, _) => throw new InvalidOperationException("broken"));
        context.AddBeforeReturnEvent(hull, (_, _) =>
        {
            order.Add("newest");
            context.AddBeforeReturnEvent(hull, (_, _) => order.Add("added"));
        });

        context.ReturnBean(hull);
        // Another create and return must add nothing to the list, since callbacks belong to a
        // single use of a bean.
        context.ReturnBean(context.CreatePrototype<Hull>()!);

        Assert.Equal(["newest", "oldest", "added"], order);
        Assert.StartsWith("broken\n", Assert.Single(game.Errors));
    }

    [Fact]
    public void OnlyAWatcherThatIsStillInUseHearsOfADelayedLoss()
    {
        Hull watched = context.CreatePrototype<Hull>()!, stays = context.CreatePrototype<Hull>()!;
        Hull leaves = context.CreatePrototype<Hull>()!;
        context.MakeBeanKnowALoss(stays, watched);
        context.MakeBeanKnowALoss(leaves, watched);
        context.ReturnBean(leaves);

        // The waits straddle the one-second delay: at 0.9 the loss is not yet announced, at 1.1 it
        // is. The watcher returned beforehand hears nothing.
        context.ReturnBeanWithDelay(watched, 1f);
        game.Wait(0.9f);
        Assert.Null(stays.Lost);
        game.Wait(0.2f);
        Assert.Same(watched, stays.Lost);
        Assert.Null(leaves.Lost);
    }

    sealed class Hull : Component, IKnowALoss
    {
        public IBean? Lost { get; private set; }

        public void KnowALoss(SceneObject lossObject, IBean lossBean) => Lost = lossBean;
    }

    sealed class Turret : Component, IBean
    {
        [Inject] public readonly Hull Hull = null!;
    }
}
