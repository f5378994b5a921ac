namespace Updraft.Content.Items;

/// <summary>The keys of an item's texts, which follow from its id.</summary>
public static class ItemTexts
{
    public static string Title(string id) => $"{id}/Title";

    public static string Description(string id) => $"{id}/Description";

    /// <summary>The HUD's notice that a consumable used itself.</summary>
    public static string AutoUsed(string id) => $"{id}/AutoUsed";
}
