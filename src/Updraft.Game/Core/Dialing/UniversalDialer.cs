using Updraft.Game.Core.Container;

namespace Updraft.Game.Core.Dialing;

/// <summary>
/// Walks the dialable managers in the order they were registered. It belongs to a mission scene's context, as they all do:
/// among the global beans it would find nobody.
/// </summary>
[Singleton]
public sealed class UniversalDialer : Component, IUniversalDialer
{
    static readonly IDialableManager Nobody = new DialerNullWrapper();

    [Inject] readonly IDialableManager[] managerList = null!;

    public T Dial<T>(int checkId) where T : class, IDialableManager
    {
        foreach (var manager in managerList)
        {
            if (manager is T capable && capable.IsContainsID(checkId))
                return capable;
        }

        return (T)Nobody;
    }
}
