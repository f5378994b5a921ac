using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Core.Storage;

/// <summary>An item that a new player starts with, and whether it is put on.</summary>
public readonly record struct DefaultEquip(
    [property: SelectiveString(nameof(Currency), nameof(Ammo), nameof(Item), nameof(Weapon), nameof(Clothes))] string Name,
    int Count = 1,
    bool NeedEquip = false);
