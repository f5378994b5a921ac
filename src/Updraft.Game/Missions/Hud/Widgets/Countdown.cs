using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>A label that counts down in whole seconds, and is rewritten only when they change.</summary>
public sealed class Countdown : Component
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    int shownSeconds = -1;

    public required Label Label { get; init; }

    /// <summary>Given the minutes past the hour, and then the seconds past the minute.</summary>
    public string Format { get; init; } = "{0:00}:{1:00}";

    public void Show(float seconds)
    {
        int whole = (int)(MathF.Max(seconds, 0) % SecondsPerHour);
        if (whole == shownSeconds)
            return;

        shownSeconds = whole;
        Label.Text = string.Format(Format, whole / SecondsPerMinute, whole % SecondsPerMinute);
    }
}
