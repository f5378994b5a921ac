namespace Updraft.Game.Player.Water;

/// <summary>The question that most callers have for the water.</summary>
public static class WaterExtensions
{
    /// <summary>Whether a person at that position would have to swim.</summary>
    public static bool IsDeepAt(this IWaterManager water, Vector3 position) =>
        water.GetWaterInteractionType(position) is WaterInteractionType.Swiming or WaterInteractionType.Underwater;
}
