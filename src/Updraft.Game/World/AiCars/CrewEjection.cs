using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.World.AiCars;

/// <summary>
/// Gets the living out of a car, once: they step out of a slow one, and jump from one that is fast or hangs from a balloon.
/// </summary>
public sealed class CrewEjection(LiveVehicle car)
{
    // In seconds.
    const float ExitNPCDuration = 2;
    const float JumpOutNPCDuration = 0.8f;

    /// <summary>In metres per second.</summary>
    const float JumpOutSpeedThreshold = 10;

    const float RagdollKickForce = 15;

    /// <summary>Seconds since the doors opened; none before.</summary>
    float? ejectProgress;

    /// <summary>Whether they jump. It is settled anew each time that their way out has run its course.</summary>
    bool? jumps;

    /// <summary>It always lasts as long as stepping out does.</summary>
    public bool IsRunning => ejectProgress < ExitNPCDuration;

    /// <summary>One frame of it.</summary>
    public void Proceed()
    {
        if (ejectProgress is null && car.Crew.IsEmpty)
            return;

        jumps ??= car.Status.AerostatController is not null || car.Car.VelMag > JumpOutSpeedThreshold;
        if (ejectProgress is null)
            Start(jumps.Value);

        if (ejectProgress < (jumps.Value ? JumpOutNPCDuration : ExitNPCDuration))
        {
            ejectProgress += Clock.Delta;
            return;
        }

        Finish(jumps.Value);
        jumps = null;
    }

    void Start(bool byJumping)
    {
        ejectProgress = 0;
        for (var seat = 0; seat < VehicleStatus.MaxSeats; seat++)
        {
            if (car.Crew[seat] is { IsDead: false })
                car.Crew.StartLeaving(seat, byJumping ? SeatedAnimation.JumpOut : SeatedAnimation.StepOut);
        }
    }

    void Finish(bool byJumping)
    {
        for (var seat = 0; seat < VehicleStatus.MaxSeats; seat++)
        {
            if (car.Crew[seat] is not { IsDead: false })
                continue;

            var sit = car.Seats[seat];
            if (byJumping)
                car.Crew.ThrowOut(seat, RagdollKickForce * (sit.OpenPosition.Position - sit.SitPosition.Position));
            else
                car.Crew.LetOut(seat);
        }
    }
}
