using Updraft.Game.Core.Items;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Vehicles.Model;

/// <summary>
/// One vehicle, from its creation to its wreck. Presenters come and go from the pools, and this object is all that passes from
/// owner to owner. While a presenter shows the vehicle, the pose, speed and doors here are out of date.
/// </summary>
public abstract class VehicleStatus
{
    public const int MaxSeats = 2;
    public const int NoSound = -1;

    public required VehicleInfo Info { get; init; }
    public required int VehicleID { get; init; }
    public VehiclePalette CurrentVehiclePalette { get; set; }

    /// <summary>From 0 to <see cref="VehicleInfo.DefaultHealth"/>.</summary>
    public float CurrentHealth { get; set; }

    public bool IsDead { get; set; }
    public float DeadTime { get; set; }

    /// <summary>The occupants by seat; null when there is nobody at all.</summary>
    public NPCStatus?[]? NpcStatus { get; set; }

    /// <summary>The balloon that is tied to it.</summary>
    public AerostatController? AerostatController { get; set; }

    /// <summary>Whether its owner may drop it once it is far from the player. Quests clear this to keep theirs.</summary>
    public bool RemovableInactiveSector { get; set; } = true;

    /// <summary>The playback of a loop that its crew started, such as a siren.</summary>
    public int SpecificProcessSoundID { get; set; } = NoSound;

    public int EngineSoundID { get; set; } = NoSound;

    public Vector3 LastWorldPosition { get; set; }
    public Quaternion LastWorldRotation { get; set; } = Quaternion.Identity;
    public Vector3 LastVelocity { get; set; }
    public Vector3 LastAngularVelocity { get; set; }

    /// <summary>By seat, from 0 for closed to 1 for open.</summary>
    public float[] DoorsRotation { get; } = new float[MaxSeats];

    public DoorState[] DoorStates { get; } = [DoorState.Close, DoorState.Close];

    /// <summary>Reads the presenter, before it goes back to the pool.</summary>
    public virtual void SaveData(IVehiclePresenter vehiclePresenter)
    {
        LastWorldPosition = vehiclePresenter.GetPosition();
        LastWorldRotation = vehiclePresenter.GetRotation();

        var seats = vehiclePresenter.GetSeats();
        Array.Fill(DoorsRotation, 0);
        Array.Fill(DoorStates, DoorState.Open);
        for (var seat = 0; seat < seats.Length; seat++)
        {
            DoorsRotation[seat] = seats[seat].CurrentAnimationProgress;
            DoorStates[seat] = seats[seat].CurrentDoorState;
        }

        if (vehiclePresenter is IRigidBody physical)
        {
            LastVelocity = physical.GetRigidBody().Velocity;
            LastAngularVelocity = physical.GetRigidBody().AngularVelocity;
        }
    }

    /// <summary>Writes to a presenter that has just been set up.</summary>
    public virtual void RestoreData(IVehiclePresenter vehiclePresenter)
    {
        vehiclePresenter.SetPosition(LastWorldPosition);
        vehiclePresenter.SetRotation(LastWorldRotation);

        var seats = vehiclePresenter.GetSeats();
        for (var seat = 0; seat < seats.Length; seat++)
        {
            seats[seat].CurrentAnimationProgress = DoorsRotation[seat];
            seats[seat].CurrentDoorState = DoorStates[seat];
        }

        if (vehiclePresenter is IRigidBody physical)
        {
            physical.GetRigidBody().Velocity = LastVelocity;
            physical.GetRigidBody().AngularVelocity = LastAngularVelocity;
        }
    }
}
