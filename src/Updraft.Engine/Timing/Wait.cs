namespace Updraft.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    const double Tolerance = 1e-6;

    public static Wait Frame => default;

    double ScaledDeadline { get; init; }

    double RealDeadline { get; init; }

    Func<bool>? Condition { get; init; }

    internal bool IsOver =>
        Clock.ExactNow + Tolerance >= ScaledDeadline && Clock.ExactUnscaledNow + Tolerance >= RealDeadline
            && Condition?.Invoke() != false;

    /// <summary>Game time from now, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { ScaledDeadline = Clock.ExactNow + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Clock.ExactUnscaledNow + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(ScheduledTask task) => Until(() => task.IsDone);
}
