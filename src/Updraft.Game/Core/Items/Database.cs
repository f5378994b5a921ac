namespace Updraft.Game.Core.Items;

/// <summary>The authored records of one kind, in the order in which lists show them.</summary>
public sealed class Database<T>(params IEnumerable<T> records) : IDatabase<T>
    where T : class, IInfo
{
    /// <summary>The database's own name, with its namespace, as a lookup that fails reports it.</summary>
    static readonly string FullName = $"{typeof(Database<T>).Namespace}.Database<{typeof(T).Name}>";

    readonly List<T> entities = [.. records];

    public T GetInfo(string entityName) =>
        entities.Find(entity => entity.GetName() == entityName)
        ?? throw new KeyNotFoundException($"No entity with name `{entityName}` in Database: {FullName}");

    public IReadOnlyList<T> GetEntities() => entities;
}
