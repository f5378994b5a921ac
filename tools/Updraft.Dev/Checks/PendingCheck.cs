using Updraft.Content.Pending;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Checks;

/// <summary>Reports what has not been built yet. None of it counts as a fault while the stand-ins exist.</summary>
sealed class PendingCheck : IContentCheck
{
    /// <summary>Whether no key of a list has its record yet.</summary>
    public static bool IsUnauthored(string list) =>
        !SelectiveStringAttribute.KeysIn(list).Any(GlobalContext.Instance.GetBean<IDatabaseManager>().Contains);

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        Type[] gameTypes = typeof(IBean).Assembly.GetExportedTypes();
        HashSet<Type> served = [.. Stage.FindAll<BaseVessorContext>().SelectMany(context => context.SingletonContext.Types)];
        var unserved = gameTypes
            .Where(type => type.IsInterface && type.IsAssignableTo(typeof(IBean)) && !served.Contains(type))
            .Where(type => type.Namespace != typeof(IBean).Namespace);

        Report("Answered by a stand-in", PendingBeans.Interfaces.Select(type => type.Name));
        Report("Without a bean, and not asked for", unserved.Except(PendingBeans.Interfaces).Select(type => type.Name));
        Report("Without any record", IdCheck.RecordLists.Where(IsUnauthored));
        return [];

        void Report(string heading, IEnumerable<string> names)
        {
            if (names.Any())
                game.Report($"{heading}: {string.Join(", ", names.Order())}");
        }
    }
}
