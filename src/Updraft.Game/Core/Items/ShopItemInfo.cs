using Updraft.Engine.Graphics;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Items;

/// <summary>What the shop needs to know of anything it can list: where, how it looks and what it costs.</summary>
public abstract record ShopItemInfo : IInfo
{
    public required ShopCategory ShopCategory { get; init; }

    /// <summary>The model that the mannequin shows for the item, if any.</summary>
    public Template? ShopModel { get; init; }

    public string TitleKey { get; init; } = "";
    public string DescriptionKey { get; init; } = "";
    public Sprite? Icon { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.ShopPreviewAnim))]
    public string ShopPreviewAnim { get; init; } = PreviewAnimationIds.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.Currency))]
    public string CurrencyName { get; init; } = CurrencyIds.Money;

    public int CurrencyPrice { get; init; }

    /// <summary>The level from which the player may buy the item.</summary>
    public int LvlRequier { get; init; }

    public abstract string GetName();
}
