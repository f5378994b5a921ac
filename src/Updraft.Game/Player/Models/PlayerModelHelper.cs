using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Player.Models;

/// <summary>The parts of the player's model, with the places where clothes and accessories go.</summary>
public sealed class PlayerModelHelper : ModelHelper
{
    Transform[]? placeholders;

    public required IReadOnlyList<ClotheObjectsInfo> ClotheObjectsInfo { get; init; }

    public SkinnedMeshRenderer? GetRenderer(ClothesSlot slot) => Find(slot)?.Renderer;

    public Transform? GetPlaceholder(ClothesSlot slot) => Find(slot)?.PlaceHolder;

    /// <summary>Every placeholder, in slot order.</summary>
    public Transform[] GetAllPlaceHolders() =>
        placeholders ??= [.. ClotheObjectsInfo.OrderBy(info => info.Slot).Select(info => info.PlaceHolder).OfType<Transform>()];

    public void ToggleHatAccessory(bool status) => GetPlaceholder(ClothesSlot.Hat)?.Object.SetActive(status);

    ClotheObjectsInfo? Find(ClothesSlot slot) => ClotheObjectsInfo.FirstOrDefault(info => info.Slot == slot);
}

/// <summary>One clothes slot of a model: a renderer for clothing, a placeholder for an accessory.</summary>
public sealed record ClotheObjectsInfo(ClothesSlot Slot, Transform? PlaceHolder = null, SkinnedMeshRenderer? Renderer = null);
