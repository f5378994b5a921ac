using Updraft.Engine.UI;

namespace Updraft.Game.Menus.Skills;

/// <summary>A row of level icons: the owned ones are lit, and those up to the next level blink beneath them.</summary>
public sealed class UpgradableValueProgressBar : Component
{
    /// <summary>The real seconds from dark to bright.</summary>
    const float BlinkTime = 1;

    float blinkStart;

    /// <summary>For each place in the row, its lit icon and the one that blinks under it.</summary>
    public required IReadOnlyList<(Image Active, Image PreActive)> Icons { get; init; }

    public void SetValue(int currentValue, int nextValue, int max)
    {
        blinkStart = Clock.UnscaledNow;
        foreach (var (place, (active, preActive)) in Icons.Index())
        {
            active.Object.SetActive(place < IconsFor(currentValue));
            preActive.Object.SetActive(place < IconsFor(nextValue));
        }

        int IconsFor(int value) => Scalar.RoundToInt((float)value * Icons.Count / max);
    }

    protected override void OnFrame()
    {
        var alpha = Scalar.Bounce(Clock.UnscaledNow - blinkStart, BlinkTime) / BlinkTime;
        for (var i = 0; i < Icons.Count; i++)
        {
            if (!Icons[i].Active.Object.IsActiveSelf)
                Icons[i].PreActive.Color = Icons[i].PreActive.Color.WithAlpha(alpha);
        }
    }
}
