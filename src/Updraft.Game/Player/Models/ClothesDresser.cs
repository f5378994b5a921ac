/*
 * Changes what a model wears by swapping meshes and materials on its slot renderers, and by
 * hanging accessory objects on its placeholders. Dress resets both kinds before it puts on the
 * given pieces in order, so a later piece wins a slot that two of them share. Put skips that reset
 * and adds to the present outfit.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Player.Models;

/// <summary>Dresses a model that has clothes slots: first back to the bare body, then in the pieces given.</summary>
public sealed class ClothesDresser(IDatabaseManager database)
{
    readonly List<ClothesInfo> bareBody = database.GetAllInfoByShopCategory<ClothesInfo>(ShopCategory.DefaultCloth);

    public void Dress(PlayerModelHelper model, IEnumerable<ClothesInfo> clothes)
    {
        foreach (var part in bareBody)
            Wear(model, part);

        // Bare body parts only reset renderers, so accessories need clearing separately, before
        // new ones are attached.
        RemoveAccessories(model);
        foreach (var piece in clothes)
            Put(model, piece);
    }

    /// <summary>Adds one piece to what the model is wearing.</summary>
    public static void Put(PlayerModelHelper model, ClothesInfo piece)
    {
        if (piece.ClothesType == ClothesType.Accessory)
            Attach(model, piece);
        else
            Wear(model, piece);
    }

    public static void RemoveAccessories(PlayerModelHelper model)
    {
        foreach (var placeholder in model.GetAllPlaceHolders())
            Empty(placeholder);
    }

    static void Empty(Transform placeholder)
    {
        foreach (var accessory in placeholder.Children)
            accessory.Object.Destroy();
    }

    /// <summary>The piece shows in its first slot, and hides what is in its others.</summary>
    static void Wear(PlayerModelHelper model, ClothesInfo piece)
    {
        for (var i = 0; i < piece.OccupiedSlots.Length; i++)
        {
            if (model.GetRenderer(piece.OccupiedSlots[i]) is not { } renderer)
                continue;

            // With slots A and B, A's renderer shows the piece and B's is switched off, until a
            // later piece has B as its first slot.
            renderer.Object.SetActive(i == 0);
            if (i == 0)
                Tailor(renderer, piece);
        }
    }

    static void Tailor(SkinnedMeshRenderer renderer, ClothesInfo piece)
    {
        // Without a pattern the renderer keeps its earlier mesh and material.
        if (piece.RiggedModelTemplate.Prototype.Find<SkinnedMeshRenderer>() is { } pattern)
            (renderer.Mesh, renderer.Material) = (pattern.Mesh, pattern.Material);
        else
            Log.Warning($"The model of '{piece.ClothesName}' has no skinned mesh.");
    }

    static void Attach(PlayerModelHelper model, ClothesInfo accessory)
    {
        // Every slot the accessory occupies is emptied, though it hangs only on the first.
        foreach (var taken in accessory.OccupiedSlots.Select(model.GetPlaceholder).OfType<Transform>())
            Empty(taken);

        // An accessory that lists no slots goes to the head; without a placeholder there, nothing
        // is created.
        if (model.GetPlaceholder(accessory.OccupiedSlots.FirstOrDefault(ClothesSlot.Head)) is { } placeholder)
            accessory.RiggedModelTemplate.Instantiate(placeholder).SetLayerThroughout(placeholder.Object.Layer);
    }
}
