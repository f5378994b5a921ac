namespace Updraft.Game.App.Time;

/// <summary>Stops or slows the world for as long as anyone asks. A token that asked twice must resume twice.</summary>
public interface ITimeScaleManager : IBean
{
    void Pause(ITimeScaleChanger changer);

    void Resume(ITimeScaleChanger changer);

    /// <summary>Asks for slow motion, which shows whenever nobody holds a pause.</summary>
    void ReduceTimeScale(ITimeScaleChanger changer);

    bool IsPause();
}
