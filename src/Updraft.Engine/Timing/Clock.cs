using Updraft.Engine.Hosting;

namespace Updraft.Engine.Timing;

/// <summary>
/// The game's times, in seconds. Inside a physics step, <see cref="Delta"/> and <see cref="Now"/> are the step's own.
/// </summary>
public static class Clock
{
    /// <summary>The length of a physics step. Slow motion makes steps rarer, not shorter.</summary>
    public const float Step = (float)ExactStep;

    const double ExactStep = 0.02;

    /// <summary>A longer frame counts as this long, and the rest is dropped rather than caught up.</summary>
    const double LongestFrame = 0.1;

    /// <summary>Keeps rounding from putting off a step that is due exactly now.</summary>
    const double StepTolerance = 1e-7;

    static double launchTime;
    static double unscaledTime;
    static double scaledTime;
    static double scaledTimeBefore;
    static double sceneLoadTime;
    static long stepCount;
    static float frameDelta;

    /// <summary>How fast game time runs. At 0 there are no physics steps, and frames have a delta of 0.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The scaled length of this frame, or of this physics step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    /// <summary>The scaled length of this frame, also when asked inside a physics step.</summary>
    public static float FrameDelta => frameDelta;

    /// <summary>Scaled time since launch.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>The real length of this frame, neither scaled nor capped.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Real time from launch to the start of this frame.</summary>
    public static float UnscaledNow => (float)unscaledTime;

    /// <summary>Real time from launch to this very moment.</summary>
    public static float RealTime => (float)(Host.Current.Time.Seconds - launchTime);

    /// <summary>The time of the latest physics step.</summary>
    public static float PhysicsTime => (float)ExactPhysicsTime;

    /// <summary>Scaled time since the last load that replaced the scenes.</summary>
    public static float SinceSceneLoad => (float)(ExactNow - sceneLoadTime);

    /// <summary>How far this frame lies past the latest physics step, as a share of a step.</summary>
    public static float StepFraction => Scalar.Clamp01((float)((scaledTime - ExactPhysicsTime) / ExactStep));

    public static int FrameCount { get; private set; }

    public static DateTime UtcNow => Host.Current.Time.Date.UtcDateTime;

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => Host.Current.Time.Date.DateTime;

    internal static double ExactNow => InPhysicsStep ? ExactPhysicsTime : scaledTime;

    internal static double ExactUnscaledNow => unscaledTime;

    static double ExactPhysicsTime => stepCount * ExactStep;

    internal static void Start(double hostSeconds)
    {
        launchTime = hostSeconds;
        unscaledTime = scaledTime = sceneLoadTime = 0;
        (stepCount, FrameCount, frameDelta, UnscaledDelta, Scale, InPhysicsStep) = (0, 0, 0f, 0f, 1f, false);
    }

    internal static void BeginFrame(double hostSeconds, bool isSuspended)
    {
        var elapsed = hostSeconds - launchTime - unscaledTime;
        var scaled = isSuspended ? 0 : Math.Min(elapsed, LongestFrame) * Scale;
        unscaledTime += elapsed;
        scaledTimeBefore = scaledTime;
        scaledTime += scaled;
        (UnscaledDelta, frameDelta) = ((float)elapsed, (float)scaled);
        FrameCount++;
    }

    /// <summary>A key or a click that stops time stops this very frame, so that nothing more happens behind the screen it opens.</summary>
    internal static void TakeBackFrameIfStopped()
    {
        if (Scale == 0f)
            (scaledTime, frameDelta) = (scaledTimeBefore, 0f);
    }

    /// <summary>Enters the next physics step if one is due; otherwise returns to frame time.</summary>
    internal static bool NextStep()
    {
        InPhysicsStep = Scale > 0f && ExactPhysicsTime + ExactStep <= scaledTime + StepTolerance;
        if (InPhysicsStep)
            stepCount++;
        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadTime = scaledTime;
}
