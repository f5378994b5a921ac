using Updraft.Game.Core.Items;
using Updraft.Game.Core.Saving;

namespace Updraft.Game.Core.Slots;

/// <summary>The equipped items of one kind, saved as a set of ids under one key.</summary>
/// <param name="shareASlot">Whether two items cannot be equipped together.</param>
sealed class EquippedSet<T>(string saveKey, Func<T, T, bool> shareASlot, IPreferenceManager preferences, IDatabaseManager database)
    where T : class, IInfo
{
    readonly HashSet<string> ids = preferences.LoadValue<HashSet<string>>(saveKey, []);

    public bool Contains(string id) => ids.Contains(id);

    /// <summary>A save may be older than the content, and name an item that is no longer in the game.</summary>
    public void DropUnknownIds()
    {
        foreach (var id in ids.Except(database.GetAllInfoByType<T>().Select(info => info.GetName())).ToList())
        {
            Log.Warning($"The saved equipment names an unknown item, which is dropped: {id}");
            ids.Remove(id);
            Save();
        }
    }

    /// <summary>The ids that would have to come off for this item; none when it is of another kind.</summary>
    public List<string> DisplacedBy(IInfo? info) =>
        info is T item ? [.. ids.Where(id => shareASlot(item, database.GetInfo<T>(id)))] : [];

    public bool TryEquip(IInfo info)
    {
        if (info is not T || Contains(info.GetName()))
            return false;

        ids.ExceptWith(DisplacedBy(info));
        ids.Add(info.GetName());
        Save();
        return true;
    }

    public bool TryUnequip(IInfo info)
    {
        if (!ids.Remove(info.GetName()))
            return false;

        Save();
        return true;
    }

    void Save() => preferences.SaveValue(saveKey, ids);
}
