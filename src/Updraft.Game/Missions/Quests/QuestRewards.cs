/*
 * Pays what a completed quest owes and lists the same rewards for display. The slot is chosen by
 * the quest's completion count, which is saved under its QuestId and kept only for repeatable
 * quests. Paying splits a slot into experience, weapons and clothes that are given once, and
 * things that add to a stored count.
 */
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Offers;
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Player.Experience;

namespace Updraft.Game.Missions.Quests;

/// <summary>Pays for completed quests, and lists what a quest would pay.</summary>
public sealed class QuestRewards : Component, IBean
{
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;
    [Inject] readonly IExpManager expManager = null!;
    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly IGameRewardView rewardView = null!;
    [Inject] readonly IGameRewardUIController rewardController = null!;
    [Inject] readonly IOfferPanelUIController offerController = null!;

    public void GiveReward(Quest quest)
    {
        // Slot and cells are both taken before the count is saved, since each reads it. With two
        // slots, the first completion of a repeatable quest finds 0, pays slot 0 and saves 1; the
        // second pays slot 1, and so do later ones, as the index is clamped. Were the count saved
        // first, the first completion would already pay slot 1.
        var slot = CurrentSlot(quest);
        var cells = GetUIRewardItems(quest);
        if (quest.IsRepeatable)
            preferenceManager.SaveValue(quest.QuestId, Completions(quest) + 1);

        if (slot.RewardExp > 0)
        {
            expManager.AddExperience(slot.RewardExp);
            hud.CreateInGameMessage($"+{slot.RewardExp} EXP", MessageType.Experience);
        }

        GiveReward(slot.Rewards);
        offerController.SetOfferParameters(quest.Offer.ItemName == "" ? null : quest.Offer);
        rewardView.Open(cells, animate: true);
        rewardController.SetRewardForDouble(slot.Rewards);
    }

    public void GiveReward(IReadOnlyList<QuestReward> rewards)
    {
        foreach (var (name, count) in rewards)
        {
            var info = databaseManager.GetInfo<IInfo>(name);
            // Weapons and clothes ignore the count: a reward of three of one weapon gives one, or
            // nothing if it is already owned.
            if (info is WeaponInfo or ClothesInfo)
                GiveOnce(name, equip: info is WeaponInfo);
            else
                storageManager.ChangeItemCount(name, count);
        }
    }

    public IReadOnlyList<RewardItem> GetUIRewardItems(Quest quest) =>
        [.. CurrentSlot(quest).Rewards.Select(CellOf).OfType<RewardItem>()];

    RewardContainer CurrentSlot(Quest quest) => quest.GetRequiredRewardSlot(Completions(quest));

    int Completions(Quest quest) => quest.IsRepeatable ? preferenceManager.LoadValue(quest.QuestId, 0) : 0;

    void GiveOnce(string name, bool equip)
    {
        if (storageManager.IsItemBought(name))
            return;

        storageManager.SetItemCount(name, 1);
        if (equip && !slotsManager.IsItemEquipped(name))
            slotsManager.EquipItem(name);
    }

    /// <summary>
    /// Kinds that match no case give null, which OfType drops, so the list shown can be shorter
    /// than the rewards paid.
    /// </summary>
    RewardItem? CellOf(QuestReward reward) => databaseManager.GetInfo<IInfo>(reward.RewardName) switch
    {
        CurrencyInfo currency => new RewardItem(currency.Icon, reward.Count, IsPlural: true),
        ShopItemInfo item => new RewardItem(item.Icon, reward.Count, item is WeaponInfo or AmmoInfo, item is AmmoInfo or ItemInfo),
        _ => null,
    };
}
