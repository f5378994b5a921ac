using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Pointers;

/// <summary>A pointer on the screen, which may tell the distance to its target.</summary>
public sealed class TargetMarkObject : Component
{
    int? shownDistance;

    public Label? DistanceText { get; init; }

    public void SetDistanceText(int dist)
    {
        if (DistanceText is null || dist == shownDistance)
            return;

        shownDistance = dist;
        DistanceText.Text = $"{dist}";
    }
}
