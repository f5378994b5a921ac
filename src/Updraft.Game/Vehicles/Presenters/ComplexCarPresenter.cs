/*
 * Binds the car's dynamics to its own rigid body and carries five obstacle sensors, which belong
 * to the presenter and not to the pooled model. They are off after Setup and again after Unbind,
 * so whoever steers by them must switch them on.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Vehicles.Presenters;

/// <inheritdoc cref="IComplexCarPresenter"/>
public class ComplexCarPresenter : PhysicsCarPresenter, IComplexCarPresenter
{
    public required VehicleSensor FrontSensor { get; init; }
    public required VehicleSensor LeftSensor { get; init; }
    public required VehicleSensor LeftSideSensor { get; init; }
    public required VehicleSensor RightSensor { get; init; }
    public required VehicleSensor RightSideSensor { get; init; }

    /// <summary>
    /// Not being null, it makes CarPresenter show the complex body.
    /// </summary>
    protected override Body DrivenBody => PresenterBody;

    public override void Setup(VessorContext context, Template model, VehiclePalette palette, float mass, int id)
    {
        base.Setup(context, model, palette, mass, id);
        SetActiveAllSensors(false);
    }

    public VehicleSensor GetFrontSensor() => FrontSensor;

    public VehicleSensor GetLeftSensor() => LeftSensor;

    public VehicleSensor GetLeftSideSensor() => LeftSideSensor;

    public VehicleSensor GetRightSensor() => RightSensor;

    public VehicleSensor GetRightSideSensor() => RightSideSensor;

    /// <summary>
    /// Switching a sensor leaves its IsBlocked as it was; ResetState clears that.
    /// </summary>
    public void SetActiveAllSensors(bool active)
    {
        foreach (var sensor in (ReadOnlySpan<VehicleSensor>)[FrontSensor, LeftSensor, LeftSideSensor, RightSensor,
            RightSideSensor])
            sensor.SetActiveSensor(active);
    }

    protected override void Unbind()
    {
        base.Unbind();
        SetActiveAllSensors(false);
    }
}
