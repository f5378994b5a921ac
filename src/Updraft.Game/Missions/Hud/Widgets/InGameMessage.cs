/*
 * Animates one line of text for MessageFeed, which calls Setup when it takes the line from the
 * pool and then UpdateProcess once a frame. It has no frame hook of its own, so it stands still
 * unless its owner drives it.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>One line that floats up the screen and fades.</summary>
public sealed class InGameMessage : Component
{
    /// <summary>The part that rises.</summary>
    public required UiRect MessageBody { get; init; }
    public required Label MessageText { get; init; }
    public required Image MessageIcon { get; init; }
    public required UiGroup MessageCanvas { get; init; }

    /// <summary>The height over the first second, in units of <see cref="YOffsetScale"/>.</summary>
    public required Curve YOffsetByTime { get; init; }
    public float YOffsetScale { get; init; } = 300;
    public Curve AlphaByTime { get; init; } = Curve.Linear(0, 1, 1, 0);

    public float CurrentLifeTime { get; private set; }

    public void Setup(string msg, Color colorMsg, Sprite? icon)
    {
        MessageIcon.Show(icon);
        MessageText.Text = msg;
        MessageText.Color = colorMsg;
        MessageText.Alignment = icon is null ? Anchor.Centre : Anchor.Right;
        CurrentLifeTime = 0;
        // A delta of 0 applies the curves' first height and opacity at once, so a reused line does
        // not appear where its last flight ended.
        UpdateProcess(0);
    }

    public void UpdateProcess(float delta)
    {
        CurrentLifeTime += delta;
        // At 1.5 seconds the progress is still 1: the final pose holds while CurrentLifeTime grows
        // on for the owner's check.
        float progress = Scalar.Clamp01(CurrentLifeTime);
        MessageCanvas.Opacity = AlphaByTime.Evaluate(progress);
        MessageBody.Offset = new Vector2(0, YOffsetByTime.Evaluate(progress) * YOffsetScale);
    }
}
