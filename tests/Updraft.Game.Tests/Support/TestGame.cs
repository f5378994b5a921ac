using NSubstitute;
using Updraft.Engine.Hosting;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Threading;

namespace Updraft.Game.Tests.Support;

/// <summary>An empty game under manual time, in which a test starts the beans it is about. Those left out are substitutes.</summary>
public sealed class TestGame : IDisposable
{
    readonly GameLoop loop;
    readonly List<LogEntry> log = [];

    public TestGame(Host? host = null)
    {
        Mocks.SubstituteFactory = interfaces => Substitute.For(interfaces, []);
        Log.Written += log.Add;
        loop = new GameLoop(host ?? new Host());
    }

    public FakeSceneLoader Loader { get; } = new();

    /// <summary>What the log says at the level that every build writes.</summary>
    public IEnumerable<string> Notes => Lines(LogLevel.Info);

    public IEnumerable<string> Warnings => Lines(LogLevel.Warning);

    public IEnumerable<string> Errors => Lines(LogLevel.Error);

    /// <summary>The real save service, with what it needs.</summary>
    public static Component[] SaveService() =>
    [
        new MainThreadExecutor(), new ExternalThreadExecuter(), new SerializationKeyBuilder(), new JSONSerializer(),
        new PreferenceManager(),
    ];

    /// <summary>An inactive root that carries the given components.</summary>
    public static SceneObject Holder(params Component[] beans)
    {
        var holder = new SceneObject("Holder", active: false);
        foreach (Component bean in beans)
            holder.Add(bean);
        return holder;
    }

    /// <summary>Starts a global context with the fake scene loader and these beans. It takes a frame.</summary>
    public GlobalContext Start(params Component[] beans) => Start([], beans);

    /// <summary>The same, with holders that the game's own recipes have filled.</summary>
    public GlobalContext Start(IEnumerable<SceneObject> holders, Component[] beans)
    {
        var context = new GlobalContext
        {
            SingletonBeanPresetObjects = [Holder([Loader, .. beans]), .. holders],
            IsTestContext = true,
        };
        new SceneObject("Context").Add(context);
        Frames(1);
        Assert.Empty(Errors);
        return context;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            loop.RunFrame();
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * 60));

    public void Dispose()
    {
        loop.Dispose();
        Log.Written -= log.Add;
        Mocks.ClearMocks();
    }

    IEnumerable<string> Lines(LogLevel level) => log.Where(entry => entry.Level == level).Select(entry => entry.Text);
}
