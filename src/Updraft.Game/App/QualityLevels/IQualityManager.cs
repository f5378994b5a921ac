using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;

namespace Updraft.Game.App.QualityLevels;

/// <summary>The graphics quality that the player chose, and the limits that come with it.</summary>
public interface IQualityManager : IBean, IEventController<QualityChangeEvent, QualityChangeEventParametrs>
{
    int GetConfigsCount();
    int GetCurrentConfigIndex();

    /// <summary>The text keys of the levels' names, in the order they are offered.</summary>
    List<string> GetAvailableConfigsName();

    /// <summary>Applies a level and saves the choice.</summary>
    void SetConfig(int index);

    /// <summary>How far the game camera sees, in metres.</summary>
    float GetMaxFarClipPlane();

    string GetCurrentQualityAnalyticId();
    int GetMaxParkingCarCount();
}
