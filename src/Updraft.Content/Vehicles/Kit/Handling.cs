namespace Updraft.Content.Vehicles.Kit;

/// <summary>How a vehicle on wheels feels to drive. <see cref="RunningGear"/> works out its parts' settings from this.</summary>
sealed record Handling
{
    /// <summary>The player's limit with no driving skill and with full skill, in km/h.</summary>
    public required (float Unskilled, float Skilled) TopSpeed { get; init; }

    /// <summary>The tyres' slip when it pulls away: 0.2 is a lorry, and 1 spins the wheels.</summary>
    public required float Punch { get; init; }

    public int Gears { get; init; } = 5;

    /// <summary>The most it can corner with, in metres per second squared.</summary>
    public float Grip { get; init; } = 14;

    /// <summary>The share of their sideways grip that the rear tyres lose when they spin or lock.</summary>
    public float Looseness { get; init; } = 0.45f;

    /// <summary>The front wheels' angle at full lock and walking pace.</summary>
    public float SteeringLock { get; init; } = 36;

    /// <summary>The springs' travel, in metres. Longer is softer.</summary>
    public float Travel { get; init; } = 0.26f;

    /// <summary>The share of the travel that the wheels hang down at rest.</summary>
    public float Rest { get; init; } = 0.6f;

    /// <summary>The height of the centre of mass. Higher rolls and dives more.</summary>
    public float MassHeight { get; init; } = 0.32f;

    /// <summary>The share of its speed that it loses per second.</summary>
    public float Drag { get; init; } = 0.01f;

    public float Brakes { get; init; } = 0.26f;

    /// <summary>The rate of turn that the steering asks for in a slide, in radians per second.</summary>
    public float SlideTurn { get; init; } = 0.5f;

    /// <summary>Tracks turn on the spot, and have one gear both ways.</summary>
    public bool IsTracked { get; init; }
}
