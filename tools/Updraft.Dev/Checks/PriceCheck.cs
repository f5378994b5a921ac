using Updraft.Content.Items;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Shop;

namespace Updraft.Dev.Checks;

/// <summary>
/// Whatever the shop shows has a price and a level, and every price is for something that the shop shows. A record without a
/// price would be free from the very first level, with nothing to say so.
/// </summary>
public sealed class PriceCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game)
    {
        HashSet<ShopCategory> tabs = [.. Stage.FindAll<ShopView>(includeInactive: true).SelectMany(TabsOf)];
        return tabs.Count == 0
            ? ["There is no shop to look in."]
            : FindFaults(game.Bean<IDatabaseManager>().GetAllInfoByType<ShopItemInfo>(), tabs, Economy.PricedIds);
    }

    /// <summary>The faults of a catalogue whose shop has the given tabs and whose price tables hold the given ids.</summary>
    public static IEnumerable<string> FindFaults(
        IReadOnlyList<ShopItemInfo> records, IReadOnlySet<ShopCategory> tabs, IReadOnlyCollection<string> priced)
    {
        var shown = Shown(records, tabs);
        return
        [
            .. shown.Where(id => !priced.Contains(id))
                .Select(id => $"{id} is in the shop without a price or a level, so it would be free from the start."),
            .. priced.Where(id => !shown.Contains(id)).Select(id => $"'{id}' has a price, but the shop does not sell it."),
        ];
    }

    static IEnumerable<ShopCategory> TabsOf(ShopView view) => view.ItemTypeButtons.Select(tab => tab.ItemType);

    /// <summary>What the tabs list, and the ammunition that their guns sell by the clip.</summary>
    static HashSet<string> Shown(IReadOnlyList<ShopItemInfo> records, IReadOnlySet<ShopCategory> tabs)
    {
        var listed = records.Where(record => tabs.Contains(record.ShopCategory)).ToList();
        return
        [
            .. listed.Select(record => record.GetName()),
            .. listed.OfType<RangeWeaponInfo>().Select(gun => gun.AmmoType),
        ];
    }
}
