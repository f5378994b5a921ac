namespace Updraft.Content;

/// <summary>Which kinds of advertisement the local ad service fills.</summary>
public enum AdFill
{
    All,
    Rewarded,
    None,
}

/// <summary>The choices made at launch that shape the content.</summary>
public sealed record GameOptions
{
    /// <summary>The options of the running game.</summary>
    public static GameOptions Current { get; internal set; } = new();

    /// <summary>Shows the real sticks and pads, with the mouse as the finger.</summary>
    public bool Touch { get; init; }

    public AdFill Ads { get; init; }
}
