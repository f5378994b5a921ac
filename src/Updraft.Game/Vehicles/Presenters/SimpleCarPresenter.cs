/*
 * Leaves DrivenBody null, so the car shows its simple body and its dynamics get no rigid body. The
 * four points belong to the presenter and stay the same whichever model it shows.
 */
namespace Updraft.Game.Vehicles.Presenters;

/// <inheritdoc cref="ISimpleCarPresenter"/>
public sealed class SimpleCarPresenter : CarPresenter, ISimpleCarPresenter
{
    public required Transform FullStopForwardSensor { get; init; }
    public required Transform FullStopLeftSensor { get; init; }
    public required Transform FullStopRightSensor { get; init; }
    public required Transform DecelerationForwardSensor { get; init; }

    public Transform GetFullStopForwardSensor() => FullStopForwardSensor;

    public Transform GetFullStopLeftSensor() => FullStopLeftSensor;

    public Transform GetFullStopRightSensor() => FullStopRightSensor;

    public Transform GetDecelerationForwardSensor() => DecelerationForwardSensor;
}
