namespace Updraft.Game.Platform;

/// <summary>Where design events and the takings of advertisements are reported.</summary>
public interface IAnalyticsClient
{
    void Start();

    void ReportDesignEvent(string name);

    void ReportImpression(string adUnitId);
}
