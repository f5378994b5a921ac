using Updraft.Engine.UI;

namespace Updraft.Game.World.Pickups;

/// <summary>The model of a pick-up. Its root is at foot level, since that is where the player's reach is measured from.</summary>
public sealed class PickupObject : Component
{
    public required Transform RotatePivot { get; init; }

    /// <summary>In degrees per second.</summary>
    public float RotateSpeed { get; init; } = 20;

    /// <summary>A weapon's ring, which fills while the player stands in it.</summary>
    public Image? FillCircle { get; init; }

    public void Spin() => RotatePivot.Rotation = Rotations.Yaw(RotateSpeed * Clock.Delta) * RotatePivot.Rotation;

    /// <summary>An empty ring is hidden.</summary>
    public void ShowFill(float share)
    {
        FillCircle?.Fill = share;
        FillCircle?.Object.SetActive(share > 0);
    }
}
