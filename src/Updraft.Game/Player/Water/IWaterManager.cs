namespace Updraft.Game.Player.Water;

/// <summary>Knows where the location's water is, and switches between the look above and below its surface.</summary>
public interface IWaterManager : IBean
{
    WaterInteractionType GetWaterInteractionType(Vector3 position);

    /// <param name="waterHeight">The height of the surface above the position, or 0 outside the water.</param>
    WaterInteractionType GetWaterInteractionType(Vector3 position, out float waterHeight);

    bool IsInWater(Vector3 position);

    /// <summary>Adds a box of water whose top is its surface.</summary>
    void AddBounds(Bounds bounds);

    /// <summary>The height at which swimming begins in the lowest water.</summary>
    float GetWorldOceanLevel();

    void ToggleUnderwaterEffect(bool status);
}
