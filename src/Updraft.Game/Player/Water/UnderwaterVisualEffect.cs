/*
 * Fades the underwater image over one second after each change of status, with OnFrame moving the
 * opacity until the time is used up.
 */
using Updraft.Engine.UI;

namespace Updraft.Game.Player.Water;

/// <summary>Fades a full-screen image in under water, up to the opacity it was authored with, and out again above.</summary>
public sealed class UnderwaterVisualEffect : Component, IUnderwaterVisualEffect, IPostResolved
{
    const float UnderwaterEffectLerpTime = 1;

    float uwSpriteStartAlpha;
    /// <summary>
    /// Starts as a finished fade, so nothing moves before the first toggle.
    /// </summary>
    float uwCurrentTime = UnderwaterEffectLerpTime;
    bool uwCurrentStatus;

    public required Image UnderwaterSprite { get; init; }

    public void PostResolved()
    {
        // Read before the next line overwrites the authored opacity.
        uwSpriteStartAlpha = UnderwaterSprite.Color.A;
        SetOpacity(0);
        Object.SetActive(true);
    }

    public void ToggleUnderwaterEffect(bool status)
    {
        // Repeated calls with the same status do not restart the fade.
        if (status != uwCurrentStatus)
            (uwCurrentStatus, uwCurrentTime) = (status, 0);
    }

    protected override void OnFrame()
    {
        if (uwCurrentTime >= UnderwaterEffectLerpTime)
            return;

        uwCurrentTime += Clock.Delta;
        var target = uwCurrentStatus ? uwSpriteStartAlpha : 0;
        // Starts from the present opacity, so a toggle halfway turns back without a jump.
        SetOpacity(Scalar.Lerp(UnderwaterSprite.Color.A, target, uwCurrentTime / UnderwaterEffectLerpTime));
    }

    void SetOpacity(float opacity)
    {
        UnderwaterSprite.Color = UnderwaterSprite.Color.WithAlpha(opacity);
        UnderwaterSprite.Object.SetActive(opacity > 0);
    }
}
