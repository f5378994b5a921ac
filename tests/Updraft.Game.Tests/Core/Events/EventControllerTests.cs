/*
 * Checks the order in which an event hub calls its listeners and how it copes with changes to
 * them. Each listener made by Hears appends its letter to the string heard, which Raise clears,
 * fills by raising Ring and returns, so the result spells the call order.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Events;

public sealed class EventControllerTests : IDisposable
{
    readonly TestGame game = new();
    readonly EventController<Bell, int> hub = new();
    string heard = "";

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Scene listeners B and A come before global E and D, each group newest first. The Bell
    /// listener stays silent because raising Ring does not reach listeners of its base type.
    /// Unloading the scene drops just the scene group.
    /// </summary>
    [Fact]
    public void SceneListenersComeFirstNewestFirstAndGoWithTheScene()
    {
        hub.SubscribeOnSceneUnload(game.Loader);
        hub.AddListener<Ring>(Hears("D"), EventContextType.Global);
        hub.AddListener<Ring>(Hears("A"));
        hub.AddListener<Ring>(Hears("E"), EventContextType.Global);
        hub.AddListener<Ring>(Hears("B"));
        hub.AddListener<Bell>(Hears("family"));
        Assert.Equal("BAED", Raise());

        game.Loader.Raise<UnloadSceneEvent>();
        Assert.Equal("ED", Raise());
    }

    [Fact]
    public void SubscribingTwiceOrRemovingAStrangerOnlyWarns()
    {
        // Kept in a variable because each call to Hears makes a different delegate, which would
        // not count as a duplicate.
        var listener = Hears("A");
        hub.AddListener<Ring>(listener);
        hub.AddListener<Ring>(listener);
        hub.RemoveListener<Ring>(listener, EventContextType.Global);

        Assert.Equal("A", Raise());
        Assert.Equal(["Multiple subscribe!", "Remove unhandled action!"], game.Warnings);
    }

    /// <summary>
    /// Meddle, the newest, runs first and removes itself and B, then adds N. The raise under way
    /// goes on with C and A and leaves N for the next one.
    /// </summary>
    [Fact]
    public void ChangesDuringARaiseSkipAndRepeatNobody()
    {
        var removed = Hears("B");
        hub.AddListener<Ring>(Hears("A"));
        hub.AddListener<Ring>(removed);
        hub.AddListener<Ring>(Hears("C"));
        hub.AddListener<Ring>(Meddle);

        Assert.Equal("CA", Raise());
        Assert.Equal("NCA", Raise());

        void Meddle(int _)
        {
            hub.RemoveListener<Ring>(Meddle);
            hub.RemoveListener<Ring>(removed);
            hub.AddListener<Ring>(Hears("N"));
        }
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        int sum = 0;
        hub.AddListener<Ring>(number => sum += number);
        // A first raise outside the measurement takes the one-time costs, so the second shows the
        // steady state.
        hub.RaiseEvent<Ring>(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        hub.RaiseEvent<Ring>(2);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((3, 0L), (sum, allocated));
    }

    Action<int> Hears(string name) => _ => heard += name;

    string Raise()
    {
        heard = "";
        hub.RaiseEvent<Ring>();
        return heard;
    }

    class Bell : BaseEvent;

    sealed class Ring : Bell;
}
