using System.Reflection;
using Updraft.Engine.Hosting;

namespace Updraft.Content.Pending;

/// <summary>
/// A context's fallback while the game is being built: any bean interface without a bean gets a stand-in that does
/// nothing. Registering the real bean is all it takes to replace one.
/// </summary>
public static class PendingBeans
{
    static readonly Dictionary<Type, IBean> StandIns = [];

    static PendingBeans() => RunScope.OnEveryEnd(StandIns.Clear);

    /// <summary>The interfaces that this game has asked for in vain so far.</summary>
    public static IEnumerable<Type> Interfaces => StandIns.Keys;

    public static IBean? StandInFor(Type type)
    {
        if (!type.IsInterface || !type.IsAssignableTo(typeof(IBean)))
            return null;

        if (!StandIns.TryGetValue(type, out var standIn))
            StandIns[type] = standIn = (IBean)DispatchProxy.Create(type, typeof(StandIn));
        return standIn;
    }
}
