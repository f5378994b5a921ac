using Updraft.Engine.Physics;
using Updraft.Game.Player.Water;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors.Doors;

/// <summary>
/// Gets the player out of a car by the first free door: stepping out of a slow one, and jumping out of a fast one. With no
/// door to use he is set down beside it. The car is left parked.
/// </summary>
[Singleton]
public sealed class GetOutFromCarPlayerActor : CarDoorPlayerActor, IGetOutFromCarPlayerActor
{
    const string GetOutTrigger = "GetOut", GetOutMirror = "GetOutMirror", JumpOutTrigger = "JumpOut", JumpOutMirror = "JumpOutMirror";

    // In seconds; the clips are made to fit.
    const float OpenDoorTime = 0.5f;
    const float TimeWaitBeforeStanding = 2;
    const float TimeWaitBeforeRagdoll = 1;

    /// <summary>The seconds in which his hands let go of the wheel.</summary>
    const float IKWeightSmoothTime = 1;

    /// <summary>In metres per second. A slower car is held by its hand brake.</summary>
    const float JumpOutSpeedThreshold = 5;

    [Inject] readonly IWaterManager waterManager = null!;

    HumanoidInVehicleIKController vehicleIkController = null!;
    GetOutFromCarActorState currentState;
    float waitLeft;
    int door;

    enum GetOutFromCarActorState
    {
        CheckExitObstacles,
        LeaveSeat,
        MoveToDoor,
        Stand,
        Ragdoll,
    }

    protected override IVehicleManager NextOwner => Traffic;

    protected override string WrongPlayMessage =>
        "Нельзя использовать данный метод на GetOutFromCarCarActorState, используйте Play(IComplexCarPresenter carPresenterInstance)";

    public void Play(LiveVehicle car, HumanoidInVehicleIKController controller)
    {
        Begin(car);
        vehicleIkController = controller;
        controller.StopIkControl(IKWeightSmoothTime);
        car.ShowDamage();
        Presenter.ShowWeapon(false);
        Next(GetOutFromCarActorState.CheckExitObstacles);
    }

    public override void ProcessPlayerAnimatorIK(int layerIndex) => vehicleIkController.ProcessPlayerAnimatorIK();

    public override void ProcessFixedUpdate() => StepCar(isHeld: Car.Car.VelMag < JumpOutSpeedThreshold);

    public override void ProcessUpdate()
    {
        waterManager.ToggleUnderwaterEffect(waterManager.IsDeepAt(Body.Transform.Position));

        // Bound for the passenger's door, he slides across while it opens.
        if (currentState == GetOutFromCarActorState.LeaveSeat)
            Body.MoveTowards(Car.Seats[door].SitPosition, Clock.Delta / waitLeft);

        waitLeft -= Clock.Delta;
        if (waitLeft > 0)
            return;

        switch (currentState)
        {
            case GetOutFromCarActorState.CheckExitObstacles:
                ChooseWayOut();
                break;
            case GetOutFromCarActorState.LeaveSeat:
                LeaveSeat();
                break;
            case GetOutFromCarActorState.MoveToDoor:
                Body.MoveTo(Car.Seats[door].OpenPosition);
                Next(GetOutFromCarActorState.Stand, TimeWaitBeforeStanding);
                break;
            default:
                Finish();
                break;
        }
    }

    protected override void OnStop()
    {
        Vehicle?.CloseDoors();
        Presenter.ShowWeapon(true);
        waterManager.ToggleUnderwaterEffect(false);
    }

    void Next(GetOutFromCarActorState state, float afterSeconds = 0)
    {
        currentState = state;
        waitLeft = afterSeconds;
    }

    void ChooseWayOut()
    {
        if (IsCarUpright && Exits.FindFreeDoor(Car) is { } seat)
        {
            door = seat;
            Car.Seats[door].Open(withAnimation: true);
            Next(GetOutFromCarActorState.LeaveSeat, OpenDoorTime);
        }
        else
        {
            Body.Transform.Position = Exits.GetFreeAroundExitPoint(Car);
            Next(GetOutFromCarActorState.Stand);
        }
    }

    void LeaveSeat()
    {
        var jumps = Car.Car.VelMag > JumpOutSpeedThreshold;
        Body.Animator.SetBool(jumps ? JumpOutMirror : GetOutMirror, door != DriverSeat);
        Body.Animator.SetTrigger(jumps ? JumpOutTrigger : GetOutTrigger);
        if (jumps)
            Next(GetOutFromCarActorState.Ragdoll, TimeWaitBeforeRagdoll);
        else
            Next(GetOutFromCarActorState.MoveToDoor);
    }

    void Finish()
    {
        var position = Car.Root.Position;
        Presenter.ResetCameraFollowTarget(isInterpolateCameraPosition: true);
        if (currentState == GetOutFromCarActorState.Ragdoll)
            LeaveAsRagdoll(Car.Body.Velocity);
        else
            LeaveOnFoot();
        Quests.PlayerGetOutVehicleAction(position);
    }
}
