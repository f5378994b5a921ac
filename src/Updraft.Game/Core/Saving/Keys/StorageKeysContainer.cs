namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for what the player owns and has equipped.</summary>
public static class StorageKeysContainer
{
    public const string BoughtItems = "BoughtItems";
    public const string EquippedItems = "EquippedItems";
    public const string EquippedWeapons = "EquippedWeapons";
    public const string EquippedClothes = "EquippedClothes";
    public const string EquippedSkills = "EquippedSkills";
}
