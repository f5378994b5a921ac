namespace Updraft.Game.Platform.Ads;

/// <summary>One fetched advertisement, good for one showing. Its events may come on any thread.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action? Opened;

    /// <summary>Ends every showing, whether the player left the ad or it could not be shown at all.</summary>
    event Action? Ended;

    event Action? Paid;

    bool IsReady { get; }

    void Show(Action? rewardEarned = null);
}
