using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Pointers;

/// <summary>A pointer on the screen, which may tell the distance to its target.</summary>
public sealed class TargetMarkObject : Component
{
    int? shownDistance;

    public Label? DistanceText { get; init; }

    /// <summary>An empty box round all that the pointer draws, by which it keeps clear of the HUD's panels.</summary>
    public UiRect? Footprint { get; init; }

    public void SetDistanceText(int dist)
    {
        if (DistanceText is null || dist == shownDistance)
            return;

        shownDistance = dist;
        DistanceText.Text = $"{dist}";
    }
}
