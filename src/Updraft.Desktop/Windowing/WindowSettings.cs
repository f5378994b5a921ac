namespace Updraft.Desktop.Windowing;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720)
{
    public const int MinWidth = 320;
    public const int MinHeight = 240;

    public bool IsFullScreen { get; init; }

    /// <summary>Whether frames wait for the display. Tools switch it off to run as fast as they can.</summary>
    public bool IsPaced { get; init; } = true;
}
