using Updraft.Game.Core.Container;

namespace Updraft.Game.Core.Items;

/// <summary>Finds any authored record by its id, and lists records by kind.</summary>
public interface IDatabaseManager : IBean
{
    /// <summary>The record with that id. Throws when there is none, or when it is not a <typeparamref name="T"/>.</summary>
    T GetInfo<T>(string infoName) where T : IInfo;

    /// <summary>Whether any record has that id.</summary>
    bool Contains(string infoName);

    /// <summary>A new list of every record that is a <typeparamref name="T"/>, in authored order.</summary>
    List<T> GetAllInfoByType<T>() where T : IInfo;

    /// <summary>A new list of every <typeparamref name="T"/> on one tab of the shop, in authored order.</summary>
    List<T> GetAllInfoByShopCategory<T>(ShopCategory category) where T : ShopItemInfo;
}
