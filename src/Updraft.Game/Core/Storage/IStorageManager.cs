using Updraft.Game.Core.Items;

namespace Updraft.Game.Core.Storage;

/// <summary>How many of each item the player owns. Money, gems, the level and skill points are items too.</summary>
public interface IStorageManager : IBean, IEventController<StorageEvent, StorageEventParametrs>
{
    int Money { get; set; }
    int Gems { get; set; }
    int Lvl { get; set; }
    int SkillPoints { get; set; }

    bool IsItemBought(string itemID);

    int GetItemCount(string itemID);

    void SetItemCount(string itemID, int newCount);

    /// <summary>Adds to the count, which never goes below 0 this way.</summary>
    void ChangeItemCount(string itemID, int amount);

    /// <summary>Appends the record of everything the player owns.</summary>
    void GetAllItems(List<IInfo> items);
}
