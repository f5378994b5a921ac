using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Pointers;

/// <summary>
/// A pointer on the screen, which may tell the distance to its target. Over a target in view its pin stands on the target; on
/// the edge of the screen an arrow takes the pin's place and turns to the way the target lies.
/// </summary>
public sealed class TargetMarkObject : Component
{
    int? shownDistance;
    Vector2 shownWay;

    public Label? DistanceText { get; init; }

    /// <summary>An empty box round all that the pointer draws, by which it keeps clear of the HUD's panels.</summary>
    public UiRect? Footprint { get; init; }

    /// <summary>What stands on the target while it is in view.</summary>
    public SceneObject? Pin { get; init; }

    /// <summary>Turns with the way to a target off the screen; its child points up while it is not turned.</summary>
    public Transform? Heading { get; init; }

    public void SetDistanceText(int dist)
    {
        if (DistanceText is null || dist == shownDistance)
            return;

        shownDistance = dist;
        DistanceText.Text = $"{dist}";
    }

    /// <summary>Shows the pin, or with a way from the middle of the screen the arrow that points along it.</summary>
    public void ShowWay(Vector2 way)
    {
        bool isOffScreen = way != Vector2.Zero;
        Pin?.SetActive(!isOffScreen);
        if (Heading is null)
            return;

        Heading.Object.SetActive(isOffScreen);
        if (isOffScreen && way != shownWay)
            Heading.LocalRotation = Rotations.Around(Vector3.UnitZ, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
        shownWay = way;
    }
}
