using Updraft.Dev.Driving;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Dev.Checks;

/// <summary>Finds the ids that lead nowhere: those that are not keys of their kind, and those that lack their record.</summary>
sealed class IdCheck : IContentCheck
{
    /// <summary>The lists whose keys name records of the item database. Sounds, effects and quests have checks of their own.</summary>
    static readonly string[] RecordLists =
    [
        nameof(NPC), nameof(Vehicle), nameof(Clothes), nameof(Currency), nameof(Buff), nameof(StatSkill), nameof(StatType),
        nameof(Ammo), nameof(Item), nameof(NPCWeapon), nameof(Weapon), nameof(PickupName), nameof(ShopPreviewAnim),
        nameof(VehicleColorsName), nameof(PedestrianAnimationSet), nameof(PedestrianSpawnSet), nameof(TrafficSpawnSet),
        nameof(TargetMarkNames),
    ];

    // Good ids that their lists leave out.
    static readonly (string List, string Key)[] Unlisted =
        [(nameof(Currency), CurrencyIds.Level), (nameof(StatType), StatTypes.FireDefence)];

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var database = GlobalContext.Instance.GetBean<IDatabaseManager>();
        var keys = new AuthoredKeys();
        foreach (IInfo record in database.GetAllInfoByType<IInfo>())
            keys.Search(record, record.GetName());
        foreach (SceneObject root in Stage.Roots.ToList())
            keys.SearchTree(root);

        return keys.Found.Select(key => FaultOf(key, database)).OfType<string>().Distinct().Concat(Unbuilt(database));
    }

    /// <summary>The ids that were declared but never given their record, as when a design is left out of its table.</summary>
    static IEnumerable<string> Unbuilt(IDatabaseManager database) =>
        from list in RecordLists
        from key in SelectiveStringAttribute.KeysIn(list)
        where key != PreviewAnimationIds.None && !database.Contains(key)
        select $"{list} '{key}' has no record";

    static string? FaultOf(AuthoredKey authored, IDatabaseManager database)
    {
        var (key, lists, place) = authored;
        if (lists.ListOf(key) is not { } list)
        {
            return lists.ValidTagsContainerName.Any(name => Unlisted.Contains((name, key)))
                ? null
                : $"{place}: '{key}' is not a key of {string.Join(" or ", lists.ValidTagsContainerName)}";
        }

        bool needsRecord = RecordLists.Contains(list) && key != PreviewAnimationIds.None;
        return needsRecord && !database.Contains(key) ? $"{place}: there is no record '{key}'" : null;
    }
}
