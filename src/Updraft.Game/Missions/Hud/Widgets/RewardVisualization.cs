using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>One reward's icon on its way to the HUD. It closes in ever faster, and shrinks as it goes.</summary>
/// <param name="animCurve">The progress over time; its last key ends the flight.</param>
public sealed class RewardVisualization(Image visualImage, UiRect toTraget, Curve animCurve, string soundType)
{
    float time;

    public Image VisualImage => visualImage;

    /// <summary>What to play on arrival.</summary>
    public string SoundType => soundType;

    /// <summary>Advances the flight by a frame. False once it has arrived.</summary>
    public bool ProceedUpdate()
    {
        float progress = animCurve.Evaluate(time);
        var place = visualImage.Transform;
        place.Position = Vectors.Lerp(place.Position, new Vector3(toTraget.ScreenCentre, 0), progress);
        place.LocalScale = Vector3.One * (1 - progress);

        bool hasArrived = time >= animCurve.EndTime;
        time += Clock.Delta;
        return !hasArrived;
    }
}
