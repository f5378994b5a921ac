using Updraft.Content.Items;
using Updraft.Content.Player;
using Updraft.Content.Quests;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Quests;

namespace Updraft.Dev.Checks.Quests;

/// <summary>
/// The whole shop can be earned soon after the campaign. Only the quests' pay is counted: ads, daily gifts, pickups, offers
/// and the experience from fights are the player's margin for ammunition and medkits.
/// </summary>
sealed class EconomyCheck : IContentCheck
{
    /// <summary>The repeats of the best job that may be left once every reward has been had: about an evening's play.</summary>
    const int MostRepeats = 30;

    static IEnumerable<RewardContainer> EveryPay => Campaign.Quests.SelectMany(quest => quest.RewardContainers);

    static IEnumerable<RewardContainer> RepeatedPay =>
        Campaign.Quests.Where(quest => quest.IsRepeatable).Select(quest => quest.RewardContainers[^1]);

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        ShopItemInfo[] goods = [.. game.Bean<IDatabaseManager>().GetAllInfoByType<ShopItemInfo>().Where(MustBeBought)];
        (string What, float Needed, Func<RewardContainer, int> Share)[] needs =
        [
            ("experience", Progression.ExperienceFor(goods.Max(item => item.LvlRequier)), pay => pay.RewardExp),
            ("cash", PriceOf(goods, CurrencyIds.Money), pay => AmountIn(pay, CurrencyIds.Money)),
            ("gems", PriceOf(goods, CurrencyIds.Gems), pay => AmountIn(pay, CurrencyIds.Gems)),
        ];
        return
        [
            .. from need in needs
               let earned = EveryPay.Sum(need.Share)
               let perRepeat = RepeatedPay.Max(need.Share)
               where earned + MostRepeats * perRepeat < need.Needed
               select $"The shop takes {need.Needed} {need.What}, but the quests pay {earned}, and then {perRepeat} a job.",
            .. OffersThatSaveNothing(game.Bean<IDatabaseManager>()),
        ];
    }

    static bool MustBeBought(ShopItemInfo item) =>
        item is WeaponInfo or ClothesInfo
        && item.GetName() != ClothesIds.RiderJacket
        && !StartingItems.All.Any(owned => owned.Name == item.GetName())
        && !EveryPay.Any(pay => AmountIn(pay, item.GetName()) > 0);

    static int PriceOf(ShopItemInfo[] goods, string currency) =>
        goods.Where(item => item.CurrencyName == currency).Sum(item => item.CurrencyPrice);

    static int AmountIn(RewardContainer pay, string id) =>
        pay.Rewards.Where(reward => reward.RewardName == id).Sum(reward => reward.Count);

    static IEnumerable<string> OffersThatSaveNothing(IDatabaseManager database) =>
        from quest in Campaign.Quests
        where quest.Offer.ItemName != ""
        where quest.Offer.NewPrice >= database.GetInfo<ShopItemInfo>(quest.Offer.ItemName).CurrencyPrice
        select $"{quest.AnalyticId} offers {quest.Offer.ItemName} for no less than the shop does.";
}
