using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Artwork;

/// <summary>Lets a picture bob and swing from its pivot as if on a breeze, also while the game is paused.</summary>
sealed class Floating : UiComponent
{
    const float BobHeight = 12;
    const float SwingDegrees = 1.8f;

    protected override void OnFrame()
    {
        Rect.Offset = new Vector2(0, BobHeight * MathF.Sin(Clock.UnscaledNow * 0.9f));
        Transform.LocalRotation = Rotations.Euler(0, 0, SwingDegrees * MathF.Sin(Clock.UnscaledNow * 0.6f));
    }
}
