using Updraft.Game.Core.Items;

namespace Updraft.Game.Core.Slots;

/// <summary>What the player has equipped: clothes on their body slots, a weapon for each weapon slot, and skill levels.</summary>
public interface ISlotsManager : IPostResolved, IEventController<SlotsEquipmentEvent, SlotsEquipmentEventParametrs>
{
    /// <summary>Puts the item on, in place of whatever holds its slots.</summary>
    /// <exception cref="InvalidOperationException">It is equipped already, or is not of a kind that can be.</exception>
    void EquipItem(string itemId);

    /// <summary>Takes off clothes or a weapon; does nothing for anything else.</summary>
    void UnequipItem(string itemId);

    bool IsItemEquipped(string itemID);

    /// <summary>Appends the equipped records. An item to preview comes last, and what it would replace is left out.</summary>
    void GetAllEquippedItems(List<IInfo> items, string? itemIdForPreview = null);

    /// <summary>Appends the worn clothes.</summary>
    void GetAllEquippedClothes(List<ClothesInfo> clothes);
}
