/*
 * Runs as a state machine that ProcessUpdate advances once a frame, from Play until the car is
 * passed to the driving actor or the player gives up. The usual path is CheckEnterObstacles,
 * Chase, OpenDoor, Eject, Sit, Control; an open door skips OpenDoor, an empty car skips Eject, and
 * TeleportInside jumps straight to Control. Enter makes each change and restarts timeInState,
 * against which the timed acts are measured. The field door is settled in Chase, and the later
 * states rely on it for the seat, the mirrored clips and the crew.
 */
using Updraft.Engine.Physics;
using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.AiCars;

namespace Updraft.Game.Vehicles.Actors.Doors;

/// <summary>
/// Takes a car from the traffic or from its crew, walks the player to the nearer door, opens it, pulls out whoever sits
/// there and sits him down. A push of the stick before the door is open calls it all off.
/// </summary>
[Singleton]
public sealed class GoToCarPlayerActor : CarDoorPlayerActor, IGoToCarPlayerActor
{
    const string ItemUseTrigger = "ItemUse", Eject = "Eject", Mirror = "Mirror", Sit = "Sit", SitMirror = "SitMirror";

    // The seconds that each act takes; the clips are made to fit.
    const float ReachHandleTime = 0.3f;
    /// <summary>
    /// Counted from the same moment as ReachHandleTime, so the door itself has 0.7 of this second
    /// to swing.
    /// </summary>
    const float OpenDoorTime = 1;
    const float EjectTime = 1;
    const float SitTime = 0.5f;

    /// <summary>The stick is ignored for this many seconds, since he has just run up to the car with it.</summary>
    const float MinTimeForAbortGoToCar = 0.5f;
    const float AbortDeadZone = 0.1f;

    /// <summary>The metres that he steps back from the car when he gives up, to be clear of it.</summary>
    const float AbortStep = 0.1f;

    /// <summary>The metres above an overturned car from which its crew is dropped.</summary>
    const float TeleportNPCUpOffset = 3;

    // The ray that finds what he stands on.
    const float FootingProbeLift = 0.1f;
    /// <summary>
    /// Starting 0.1 above his position, the ray reaches 0.4 below it.
    /// </summary>
    const float FootingProbeLength = 0.5f;

    [Inject] readonly ISmartCarManager smartCarManager = null!;
    [Inject] readonly ICarPlayerActor carPlayerActor = null!;

    readonly CastHit[] hitResults = new CastHit[10];
    /// <summary>
    /// Set by Play before the car is taken, since NextOwner answers with it.
    /// </summary>
    IVehicleManager lastVehicleManager = null!;
    DoorApproach approach = null!;
    GoToCarActorState currentState;
    float timeInState;
    float startTime;
    /// <summary>
    /// An index into the car's seats. It may change with each frame of the walk and stays fixed
    /// once he has arrived.
    /// </summary>
    int door;
    Vector2 stick;

    enum GoToCarActorState
    {
        CheckEnterObstacles,
        Chase,
        OpenDoor,
        Eject,
        Sit,
        Control,
    }

    public required Template ComplexCarPresenterTemplate { get; init; }

    /// <summary>For the player's collider, so that he slides along the car.</summary>
    public required ContactMaterial WalkMaterial { get; init; }

    protected override IVehicleManager NextOwner => lastVehicleManager;

    protected override string WrongPlayMessage =>
        "Нельзя использовать данный метод на CarPlayerActor, используйте Play(int vehicleId)";

    VehicleSit Seat => Car.Seats[door];

    /// <summary>
    /// The larger axis counts, not the length of the push: (0.05, -0.12) is enough, (0.07, 0.07) is
    /// not. The grace period runs from Play, and changes of state do not restart it.
    /// </summary>
    bool WantsToLeave =>
        MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= AbortDeadZone && Clock.Now - startTime > MinTimeForAbortGoToCar;

    public void Play(int vehicleId)
    {
        // The traffic is asked first; a car that it does not know is sought with the smart cars.
        lastVehicleManager = Traffic.IsContainsID(vehicleId) ? Traffic : smartCarManager;
        if (Begin(lastVehicleManager, vehicleId, ComplexCarPresenterTemplate) is not { } car)
            return;

        car.StartEngineSound(((CarInfo)car.Info).TrafficEngineSound);
        Presenter.SetAnimatorController(car.Info.GotoVehiclePlayerAnimator!);
        Presenter.GetMainCollider().Material = WalkMaterial;
        Body.Animator.AppliesRootMotion = true;
        Body.Presenter.ToggleCollisionSensors(true);
        approach = new DoorApproach(Body.Presenter, ObstacleLayers);

        // Cleared so that a push left over from an earlier walk cannot call this one off.
        stick = Vector2.Zero;
        Listen(InputType.HorizontalMove, value => stick.X = value);
        Listen(InputType.VerticalMove, value => stick.Y = value);
        startTime = Clock.Now;
        Enter(GoToCarActorState.CheckEnterObstacles);
    }

    /// <summary>
    /// True only between the end of SlideIn and the next ProcessUpdate, or after TeleportInside,
    /// until TakeControl has run.
    /// </summary>
    public override bool IsPlayerCarDrive() => currentState == GoToCarActorState.Control;

    /// <summary>
    /// The hand brake is on throughout, so that the car does not roll away from the door he is
    /// heading for.
    /// </summary>
    public override void ProcessFixedUpdate() => StepCar(isHeld: true);

    public override void ProcessUpdate()
    {
        timeInState += Clock.Delta;
        switch (currentState)
        {
            case GoToCarActorState.CheckEnterObstacles:
                StepOffCar();
                break;
            // Has to stand before the plain Chase and OpenDoor cases, or they would match first
            // and the stick would do nothing. From Eject on, the stick no longer counts.
            case GoToCarActorState.Chase or GoToCarActorState.OpenDoor when WantsToLeave:
                Abort();
                break;
            case GoToCarActorState.Chase:
                Chase();
                break;
            case GoToCarActorState.OpenDoor:
                PullDoor();
                break;
            // Until the time is up no case matches, and the frame passes with the clips playing.
            case GoToCarActorState.Eject when timeInState >= EjectTime:
                FinishEjection();
                break;
            case GoToCarActorState.Sit:
                SlideIn();
                break;
            case GoToCarActorState.Control:
                TakeControl();
                break;
        }
    }

    protected override void OnStop()
    {
        Vehicle?.StopEngineSound();
        Body.Presenter.ToggleCollisionSensors(false);
        Presenter.ShowWeapon(true);
    }

    void Enter(GoToCarActorState state)
    {
        currentState = state;
        timeInState = 0;
    }

    /// <summary>There is no path from the car's own roof, so a player up there is set down at a free door.</summary>
    void StepOffCar()
    {
        // Entered first because TeleportInside below may replace it with Control; in the other
        // outcomes the walk starts on the next frame.
        Enter(GoToCarActorState.Chase);
        if (!IsPlayerOnCar())
            return;

        if (Exits.FindFreeDoor(Car) is { } seat)
        {
            Body.MoveTo(Car.Seats[seat].OpenPosition);
            Body.Straighten();
        }
        else
        {
            TeleportInside();
        }
    }

    bool IsPlayerOnCar()
    {
        var origin = Body.Transform.Position + Vector3.Up * FootingProbeLift;
        var footing = PlayerManager.GetGroundedLayerMask();
        var count = Cast.RayAll(origin, Vector3.Down, FootingProbeLength, footing, hitResults, Triggers.Ignore);
        // Only the first count entries belong to this ray; those behind them are left from earlier
        // ones. All hits are tested, so the car is found even if something else lies nearer.
        return hitResults.Take(count).Any(hit => hit.Transform.IsWithin(Car.Root));
    }

    void Chase()
    {
        // Chosen anew each frame, so he changes his goal if the other door becomes the nearer one.
        // At equal distances he takes the passenger's.
        door = DistanceToDoor(DriverSeat) < DistanceToDoor(PassengerSeat) ? DriverSeat : PassengerSeat;
        if (!approach.WalkTo(Seat.OpenPosition.Position, door == DriverSeat))
            return;

        approach.Halt();
        // A car that will roll back onto its wheels by itself is waited for: the state stays
        // Chase, and the next frame tries again.
        var isRightingItself = !IsCarUpright && Car.Car.Assist.RollOver is { AutoRollOver: true };
        if (isRightingItself)
            return;

        Car.StopEngineSound();
        Presenter.ShowWeapon(false);
        if (IsCarUpright)
            ReachForDoor();
        else
            TeleportInside();
    }

    float DistanceToDoor(int seat) => Vector3.Distance(Body.Transform.Position, Car.Seats[seat].OpenPosition.Position);

    void ReachForDoor()
    {
        Body.AttachTo(Car);
        Body.Animator.SetBool(SitMirror, door != DriverSeat);
        if (Seat.IsOpen())
        {
            GetPastDoor();
            return;
        }

        SetArmsWeight(1);
        Body.Animator.SetTrigger(ItemUseTrigger);
        Enter(GoToCarActorState.OpenDoor);
    }

    /// <summary>
    /// He is drawn to the door's position while he reaches for the handle: 0.15 seconds in, the
    /// share is a half, and at 0.3 it is 1 and the door is opened. He then waits until a full
    /// second has passed.
    /// </summary>
    void PullDoor()
    {
        Body.MoveTowards(Seat.OpenPosition, timeInState / ReachHandleTime);
        if (timeInState >= ReachHandleTime)
            Seat.Open(withAnimation: true);
        if (timeInState >= OpenDoorTime)
            GetPastDoor();
    }

    /// <summary>
    /// Reached from PullDoor, or directly from ReachForDoor if the door was open already. Putting
    /// him exactly on the open position matters because SlideIn starts from there.
    /// </summary>
    void GetPastDoor()
    {
        Body.MoveTo(Seat.OpenPosition);
        SetArmsWeight(0);
        if (Car.Crew.IsEmpty)
        {
            SitDown();
            return;
        }

        // The seat behind this door may be empty while the other is taken. Then he pulls nobody,
        // but still waits out EjectTime while the other one steps out.
        var pullsSomebody = Car.Crew[door] is not null;
        Body.Animator.SetBool(Mirror, pullsSomebody && door != DriverSeat);
        Body.Animator.SetBool(Eject, pullsSomebody);
        Car.Crew.StartLeaving(door, SeatedAnimation.PulledOut);
        Car.Crew.StartLeaving(OtherSeat(door), SeatedAnimation.StepOut);
        Enter(GoToCarActorState.Eject);
    }

    void FinishEjection()
    {
        Body.Animator.SetBool(Eject, false);
        Car.Crew.ThrowOut(door);
        Car.Crew.LetOut(OtherSeat(door));
        // This side's door stays open for him to get in by; TakeControl closes it.
        Car.Seats[OtherSeat(door)].Close(withAnimation: true);
        SitDown();
    }

    void SitDown()
    {
        FollowVehicle(CameraBehaviourNames.ThirdPersonCarCameraName, glides: true);
        Body.Animator.SetBool(Sit, true);
        Enter(GoToCarActorState.Sit);
    }

    /// <summary>His clip ends in the seat behind this door, so from the passenger's side he slides across as he sits.</summary>
    void SlideIn()
    {
        // Zero at the driver's door, where the clip alone carries him in. With the seats 0.8
        // apart, at the passenger's door he has been shifted 0.4 after half of SitTime.
        var across = Car.Seats[DriverSeat].SitPosition.Position - Seat.SitPosition.Position;
        Body.Transform.Position = Seat.OpenPosition.Position + across * Scalar.SmoothStep(0, 1, timeInState / SitTime);
        if (timeInState >= SitTime)
            Enter(GoToCarActorState.Control);
    }

    /// <summary>
    /// Skips the door and the clips, for a car that is not upright or one whose roof he stands on
    /// with no free door. The crew is lifted above the car before it goes limp, so that it falls
    /// from there; empty seats are passed over.
    /// </summary>
    void TeleportInside()
    {
        Body.AttachTo(Car);
        var aboveCar = new Pose(Car.Root.Position + Vector3.Up * TeleportNPCUpOffset, Quaternion.Identity);
        for (var seat = 0; seat < Car.Seats.Length; seat++)
            Car.Crew.PresenterAt(seat)?.Transform.Pose = aboveCar;
        Car.Crew.DropAllNPCToRagdoll();
        Enter(GoToCarActorState.Control);
    }

    /// <summary>
    /// StopAndPassOn comes last, since it gives up the car that the lines before it still use. As
    /// an argument it also completes before the driving actor's Play begins.
    /// </summary>
    void TakeControl()
    {
        Car.CloseDoors();
        Quests.PlayerGetInVehicleAction(Car.ID, Car.Info.VehicleName);
        carPlayerActor.Play(StopAndPassOn()!);
    }

    /// <summary>
    /// Possible only in Chase and OpenDoor, so the crew has not been disturbed yet. The step leads
    /// straight away from the car's centre.
    /// </summary>
    void Abort()
    {
        Body.Transform.Position += (Body.Transform.Position - Car.Root.Position).Normalized() * AbortStep;
        LeaveOnFoot();
    }

    void SetArmsWeight(float weight) =>
        Body.Animator.SetLayerWeight(Body.Animator.IndexOfLayer(HumanoidAnimation.WeaponLayer), weight);

    /// <summary>
    /// Knows just the two front seats, so a crew member in any other seat is not told to leave by
    /// the eject steps.
    /// </summary>
    static int OtherSeat(int seat) => seat == DriverSeat ? PassengerSeat : DriverSeat;
}
