namespace Updraft.Engine.Timing;

/// <summary>Where the engine's time comes from.</summary>
public interface ITimeSource
{
    /// <summary>Seconds since some fixed moment; never goes back.</summary>
    double Seconds { get; }

    /// <summary>The date and time on the player's wall.</summary>
    DateTimeOffset Date { get; }

    /// <summary>Called as each frame begins, before the time is read.</summary>
    void BeginFrame();
}
