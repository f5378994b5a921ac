/*
 * Checks how a bean container orders, wires, starts and wakes its beans, and how scene, global and
 * test contexts live side by side. The probe beans write to the static Journal, their type name
 * when PostResolved runs and the name with "woke" when OnWake runs, so a test reads the order of
 * events straight from that list. Global beans go in through game.Start, scene beans through
 * StartScene or a hand-built SceneContext. A SceneContext that names no global scene has started
 * its beans by the time Add returns, so those tests check the journal at once.
 */
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Container;

public sealed class ContextStartTests : IDisposable
{
    static readonly List<string> Journal = [];

    readonly TestGame game = new();

    /// <summary>
    /// xUnit builds a new instance for each test, but the static list outlives it and would carry
    /// entries into the next one.
    /// </summary>
    public ContextStartTests() => Journal.Clear();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The beans are passed in exactly the reverse of their expected start order, so dependencies
    /// alone must sort them. Waking then follows the order they were passed in.
    /// </summary>
    [Fact]
    public void BeansStartInBatchesAndWakeOnlyAfterAllHaveStarted()
    {
        game.Start(new AfterInjected(), new InjectsFree(), new AfterNothing(), new Free());

        string[] started = ["Free", "AfterNothing", "InjectsFree", "AfterInjected"];
        string[] woken = ["AfterInjected woke", "InjectsFree woke", "AfterNothing woke", "Free woke"];
        Assert.Equal([.. started, .. woken], Journal);
    }

    /// <summary>
    /// Hen and Egg inject each other, so neither can start first. They end up in UnstartedBeans yet
    /// still wake, and Free starts normally.
    /// </summary>
    [Fact]
    public void AnInjectLoopLeavesOnlyItsBeansUnstarted()
    {
        Component[] loop = [new Hen(), new Egg()];
        var context = game.Start([.. loop, new Free()]);

        Assert.Equal(loop.Cast<IBean>(), context.UnstartedBeans);
        Assert.Equal(["Free", "Hen woke", "Egg woke", "Free woke"], Journal);
    }

    /// <summary>
    /// Unlike an inject loop, a loop of PostResolveDependency or a missing injected bean aborts the
    /// whole start. StartScene is used because the context from game.Start would supply a
    /// substitute for the missing IFree.
    /// </summary>
    [Theory]
    [InlineData(typeof(WaitsForItself), "Can not post resolve beans: [Holder (WaitsForItself), ].\nDependencies loop found.")]
    [InlineData(typeof(InjectsFree), "Couldn't resolve bean by type: Updraft.Game.Tests.Core.Container.ContextStartTests+IFree")]
    public void AFailedStartWakesNothing(Type bean, string message)
    {
        StartScene((Component)Activator.CreateInstance(bean)!);

        Assert.Contains(message, Assert.Single(game.Errors));
        Assert.Empty(Journal);
    }

    /// <summary>
    /// With one IFree in each context, a single field takes the scene's bean, while arrays and
    /// lists hold both with the scene's first. The global context still sees its own bean, and a
    /// scene context asked for a plain IBean returns itself.
    /// </summary>
    [Fact]
    public void SceneBeansComeBeforeGlobalOnesInEveryKindOfField()
    {
        Free global = new(), local = new();
        var collector = new Collector();
        game.Start(global);
        StartScene(local, collector);

        Assert.Same(local, collector.Free);
        Assert.Equal([local, global], collector.Array);
        Assert.Equal([local, global], collector.List);
        Assert.Same(global, GlobalContext.Instance.GetBean<IFree>());
        Assert.Same(SceneContext.Instance, SceneContext.Instance.GetBean<IBean>());
    }

    /// <summary>
    /// Mission names Global as its global scene, so Free has to start and wake before the
    /// InjectsFree that needs it is started from its template.
    /// </summary>
    [Fact]
    public void ASceneThatLoadsTheGlobalSceneStartsAfterItAndTheGlobalBeansOutliveBoth()
    {
        var free = new Free();
        Stage.Register(new("Global", scene => scene.Add("Context").Add(new GlobalContext
        {
            SingletonBeanPresetObjects = [TestGame.Holder(free)],
        })));
        Stage.Register(new("Mission", scene => scene.Add("Context").Add(new SceneContext
        {
            GlobalContextSceneName = "Global",
            SingletonBeanTemplates = [new Template("Beans", root => root.Add(new InjectsFree()), active: false)],
        })));
        Stage.Register(new("Empty", _ => { }));

        Stage.Load("Mission");
        game.Frames(3);
        Assert.Equal(["Free", "Free woke", "InjectsFree", "InjectsFree woke"], Journal);

        // Loading another scene removes the scene context, after which Instance throws instead of
        // returning null, while the global bean keeps running.
        Stage.Load("Empty");
        game.Frames(1);
        Assert.Throws<VessorException>(() => SceneContext.Instance);
        Assert.True(free.IsRunning);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The Singleton attribute on Marked makes its root eligible for scanning. The Free under the
    /// inactive child and the one on the unmarked root must both stay out of the result.
    /// </summary>
    [Fact]
    public void OnlyMarkedRootsAreScannedAndOnlyTheirActiveBeans()
    {
        var marked = new SceneObject("Marked");
        var found = marked.Add(new Marked());
        marked.AddChild("Closed", active: false).Add(new Free());
        new SceneObject("Unmarked").Add(new Free());

        Assert.Equal([found], StartScene().GetBeans<Probe>());
    }

    [Fact]
    public void ASecondContextLeavesTheFirstInCharge()
    {
        var global = game.Start();
        var local = StartScene();
        var rival = new SceneObject("Rival").Add(new GlobalContext());
        StartScene();
        game.Frames(1);

        Assert.True(rival.IsDestroyed);
        Assert.Equal((global, local), (GlobalContext.Instance, SceneContext.Instance));
        Assert.Contains("Vessor Context duplication", Assert.Single(game.Errors));
    }

    /// <summary>
    /// A lookup that finds no bean yields a cached substitute, the same one until ClearMocks.
    /// GetBeans does not count it as a registered bean.
    /// </summary>
    [Fact]
    public void ATestContextKeepsItsSubstitutesUntilTheyAreCleared()
    {
        var context = game.Start();
        var first = context.GetBean<IFree>();
        Assert.Same(first, context.GetBean<IFree>());
        Assert.Empty(context.GetBeans<IFree>());

        Mocks.ClearMocks();
        Assert.NotSame(first, context.GetBean<IFree>());
    }

    [Fact]
    public void ABeanHeldTwiceIsRegisteredAndStartedOnce()
    {
        var free = new Free();
        var holder = TestGame.Holder(free);
        var context = new SceneObject("Scene").Add(new SceneContext { SingletonBeanPresetObjects = [holder, holder] });

        Assert.Equal([free], context.GetBeans<IFree>());
        Assert.Equal(["Free", "Free woke"], Journal);
    }

    /// <summary>
    /// With no factory the lookup fails as in a normal context, and the failed attempt must not
    /// leave an entry among the mocks.
    /// </summary>
    [Fact]
    public void ATestContextWithoutASubstituteStillReportsTheMissingBean()
    {
        var context = game.Start();
        Mocks.SubstituteFactory = null;

        var failure = Assert.Throws<NoSuchBeanException>(() => context.GetBean<IFree>());
        Assert.EndsWith(typeof(IFree).FullName!, failure.Message);
        Assert.Empty(Mocks.GetMocksByKey(typeof(IFree)));
    }

    static SceneContext StartScene(params Component[] beans) =>
        new SceneObject("Scene").Add(new SceneContext { SingletonBeanPresetObjects = [TestGame.Holder(beans)] });

    public interface IFree : IBean;

    abstract class Probe : Component, IPostResolved
    {
        public void PostResolved() => Journal.Add(GetType().Name);

        protected override void OnWake() => Journal.Add($"{GetType().Name} woke");
    }

    sealed class Free : Probe, IFree;

    [Singleton]
    sealed class Marked : Probe;

    class InjectsFree : Probe
    {
        /// <summary>
        /// Private and declared on the base class, so Collector also proves that inherited private
        /// fields are injected.
        /// </summary>
        [Inject] readonly IFree free = null!;

        public IFree Free => free;
    }

    sealed class Collector : InjectsFree
    {
        [Inject] public readonly IFree[] Array = null!;
        [Inject] public readonly IList<IFree> List = null!;
    }

    [PostResolveDependency]
    abstract class LateProbe : Probe;

    sealed class AfterNothing : LateProbe;

    /// <summary>
    /// None of the beans in the start test is IDisposable, which shows that a dependency type
    /// without a matching bean does not hold up the start.
    /// </summary>
    [PostResolveDependency(typeof(InjectsFree), typeof(IDisposable))]
    sealed class AfterInjected : Probe;

    [PostResolveDependency(typeof(WaitsForItself))]
    sealed class WaitsForItself : Probe;

    sealed class Hen : Probe
    {
        [Inject] public readonly Egg Egg = null!;
    }

    sealed class Egg : Probe
    {
        [Inject] public readonly Hen Hen = null!;
    }
}
