using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Weapons;

/// <summary>A kind of ammunition. The rounds the player carries are the stored count of its id.</summary>
public sealed record AmmoInfo : ShopItemInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Ammo))]
    public required string AmmoName { get; init; }

    /// <summary>The rounds in one clip, as the shop sells it.</summary>
    public required int ClipSize { get; init; }

    public override string GetName() => AmmoName;
}
