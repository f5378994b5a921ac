using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Player.Models;

/// <summary>Dresses a model that has clothes slots: first back to the bare body, then in the pieces given.</summary>
public sealed class ClothesDresser(IDatabaseManager database)
{
    readonly List<ClothesInfo> bareBody = database.GetAllInfoByShopCategory<ClothesInfo>(ShopCategory.DefaultCloth);

    public void Dress(PlayerModelHelper model, IReadOnlyList<ClothesInfo> clothes)
    {
        Undress(model);
        foreach (var piece in clothes)
        {
            if (piece.ClothesType == ClothesType.Accessory)
                Attach(model, piece);
            else
                Wear(model, piece);
        }
    }

    void Undress(PlayerModelHelper model)
    {
        foreach (var part in bareBody)
            Wear(model, part);

        foreach (var placeholder in model.GetAllPlaceHolders())
        {
            foreach (var accessory in placeholder.Children)
                accessory.Object.Destroy();
        }
    }

    /// <summary>The piece shows in its first slot, and hides what is in its others.</summary>
    static void Wear(PlayerModelHelper model, ClothesInfo piece)
    {
        for (var i = 0; i < piece.OccupiedSlots.Length; i++)
        {
            if (model.GetRenderer(piece.OccupiedSlots[i]) is not { } renderer)
                continue;

            renderer.Object.SetActive(i == 0);
            if (i > 0)
                continue;

            var tailored = piece.RiggedModelTemplate.Prototype.Get<SkinnedMeshRenderer>();
            renderer.Mesh = tailored.Mesh;
            renderer.Material = tailored.Material;
        }
    }

    static void Attach(PlayerModelHelper model, ClothesInfo accessory)
    {
        if (model.GetPlaceholder(accessory.OccupiedSlots.FirstOrDefault(ClothesSlot.Head)) is { } placeholder)
            accessory.RiggedModelTemplate.Instantiate(placeholder).SetLayerThroughout(placeholder.Object.Layer);
    }
}
