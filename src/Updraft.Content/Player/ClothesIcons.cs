using Updraft.Content.Characters;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Player;

/// <summary>The shop's pictures of clothes, taken of their models.</summary>
public static class ClothesIcons
{
    static readonly ModelPortrait Front = new() { Width = 384, Height = 384, Yaw = 158, Pitch = 8 };

    /// <summary>The pieces that do not show well from the front.</summary>
    static readonly Dictionary<string, ModelPortrait> OwnViews = new()
    {
        [ClothesIds.Sneakers] = Front with { Yaw = 125, Pitch = 22 },
        [ClothesIds.Boots] = Front with { Yaw = 125, Pitch = 16 },
        [ClothesIds.Slippers] = Front with { Yaw = 135, Pitch = 40 },
        [ClothesIds.Cape] = Front with { Yaw = 130, Pitch = 14 },
        [ClothesIds.Cape2] = Front with { Yaw = 60, Pitch = 14 },
        [ClothesIds.Bracelet1] = Front with { Yaw = 240, Pitch = 35 },
        [ClothesIds.Bracelet2] = Front with { Yaw = 120, Pitch = 35 },
        [ClothesIds.Bracelet3] = Front with { Yaw = 120, Pitch = 35 },

        // The pair is as far apart as the hands, so one glove stands for both.
        [ClothesIds.Gloves] = Front with { Yaw = 120, Shows = point => point.X > 0 },
    };

    public static Sprite Of(string clothesId) => OwnViews.GetValueOrDefault(clothesId, Front).Of(Wardrobe.ById[clothesId].Model);
}
