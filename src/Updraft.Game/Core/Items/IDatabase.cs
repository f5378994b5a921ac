namespace Updraft.Game.Core.Items;

/// <summary>An ordered list of records of one kind.</summary>
public interface IDatabase<out T>
    where T : class, IInfo
{
    /// <summary>The first record with that id.</summary>
    T GetInfo(string entityName);

    IReadOnlyList<T> GetEntities();
}
