namespace Updraft.Game.Vehicles.Dynamics.Drivetrain;

/// <summary>One link of a drivetrain: what is offered to the next part, and the speed which that part reports back.</summary>
public sealed class DriveForce
{
    public float Rpm { get; private set; }
    public float Torque { get; private set; }
    public float FeedbackRpm { get; set; }

    /// <summary>Whether the gearbox drives this link.</summary>
    public bool Active { get; set; } = true;

    public void SetDrive(float rpm, float torque) => (Rpm, Torque) = (rpm, torque);

    public void Clear() => Rpm = Torque = FeedbackRpm = 0;
}
