/*
 * Couples a two-colour palette with the inherited shop data, under an id that has to be one of the
 * VehicleColorIds keys.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Items;

/// <summary>A paint scheme for vehicles.</summary>
public sealed record VehicleColorsInfo : ShopItemInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.VehicleColorsName))]
    public required string VehicleColorsName { get; init; }

    public required VehiclePalette Palette { get; init; }

    public override string GetName() => VehicleColorsName;
}
