using Updraft.Game.Core.Container;

namespace Updraft.Game.Core.Items;

/// <summary>Indexes all databases under one id space. An id that is missing or used twice stops the game from starting.</summary>
[Singleton]
public sealed class DatabaseManager : Component, IDatabaseManager, IPostResolved
{
    readonly OrderedDictionary<string, IInfo> indexedDatabase = [];

    /// <summary>The databases, in the order in which their records are listed.</summary>
    public required IReadOnlyList<IDatabase<IInfo>> Databases { get; init; }

    public void PostResolved()
    {
        indexedDatabase.Clear();
        foreach (var record in Databases.SelectMany(database => database.GetEntities()))
        {
            var id = record.GetName();
            if (string.IsNullOrEmpty(id))
                throw new ArgumentException($"A {record.GetType().Name} has no id.");

            indexedDatabase.Add(id, record);
        }
    }

    public T GetInfo<T>(string infoName) where T : IInfo => (T)indexedDatabase[infoName];

    public bool Contains(string infoName) => indexedDatabase.ContainsKey(infoName);

    public List<T> GetAllInfoByType<T>() where T : IInfo => [.. indexedDatabase.Values.OfType<T>()];

    public List<T> GetAllInfoByShopCategory<T>(ShopCategory category) where T : ShopItemInfo =>
        [.. indexedDatabase.Values.OfType<T>().Where(item => item.ShopCategory == category)];
}
