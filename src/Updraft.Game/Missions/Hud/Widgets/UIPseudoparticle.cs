/*
 * Shows an image at a random point and fades it out over the seconds given to Emit. The time left,
 * curFadeTime, also serves as the busy flag behind IsFree.
 */
using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>An image that appears anywhere in its parent, and darkens as it fades.</summary>
public sealed class UIPseudoparticle : Component
{
    float fadeTimeInternal;
    float curFadeTime;

    public required Image Image { get; init; }

    public bool IsFree => curFadeTime <= 0;

    public void Emit(float fadeTime)
    {
        // The vector is built once, so both anchors share one point.
        Image.Rect.AnchorMin = Image.Rect.AnchorMax = new Vector2(Dice.Value, Dice.Value);
        Image.Rect.Offset = Vector2.Zero;
        Image.Color = Color.White;
        fadeTimeInternal = curFadeTime = fadeTime;
        Object.SetActive(true);
    }

    public void Stop()
    {
        curFadeTime = 0;
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (IsFree)
            return;

        curFadeTime -= Clock.Delta;
        // With 0.5 of 2 seconds left, the image is a quarter of the way from clear to white.
        Image.Color = Color.Lerp(Color.Clear, Color.White, curFadeTime / fadeTimeInternal);
        if (IsFree)
            Stop();
    }
}
