namespace Updraft.Game.App.Time;

/// <summary>The token by which someone who stops or slows time is known.</summary>
public interface ITimeScaleChanger;

/// <summary>A token for callers that have no object of their own.</summary>
public sealed class TimeScaleChanger : ITimeScaleChanger;
