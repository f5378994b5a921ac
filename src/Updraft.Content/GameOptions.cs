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

    /// <summary>
    /// A desktop has no advertising network, so by default the posters stand in only for the ads that the player asks for: rewards,
    /// the revive and unlocks. <see cref="AdFill.All"/> keeps the full pacing of breaks in play.
    /// </summary>
    public AdFill Ads { get; init; } = AdFill.Rewarded;
}
