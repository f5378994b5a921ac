using System.Diagnostics.CodeAnalysis;
using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Ownership;

/// <summary>
/// A vehicle while one owner has it on show: its presenter, crew, smoke and engine sound. It lasts until
/// <see cref="Release"/>, after which only its status lives on. Owners that keep more per vehicle derive from it.
/// </summary>
public class LiveVehicle
{
    readonly VehicleServices services;
    readonly ParentedVFXParameters damageVFXParameters = new();

    public LiveVehicle(VehicleServices services, VehicleStatus status, Template presenterTemplate)
    {
        this.services = services;
        Status = status;
        Crew = new VehicleCrew(services, this);
        Show(presenterTemplate);
        Crew.Seat();
    }

    public VehicleStatus Status { get; }
    public VehicleCrew Crew { get; }
    public IVehiclePresenter Presenter { get; private set; }

    public int ID => Status.VehicleID;
    public VehicleInfo Info => Status.Info;
    public Transform Root => Presenter.GetRootSceneObject().Transform;
    public VehicleSit[] Seats => Presenter.GetSeats();

    /// <summary>A car that rolls along in traffic has no rigid body.</summary>
    public bool IsPhysical => Presenter is IRigidBody;
    public Body Body => ((IRigidBody)Presenter).GetRigidBody();

    /// <summary>The physics driver of anything on wheels or tracks.</summary>
    public CarVehicleParent Car => ((ICarPresenter)Presenter).GetCarVehicle();

    public bool HasDriver => Crew[(int)SitPosition.Driver] is { IsDead: false };

    /// <summary>Whether its health has run out, and it has yet to be wrecked.</summary>
    public bool IsFinished => Status.CurrentHealth <= 0 && !Status.IsDead;

    public void Damage(float amount)
    {
        Status.CurrentHealth -= amount;
        ShowDamage();
    }

    /// <summary>Brings the smoke or fire in line with the health.</summary>
    public void ShowDamage() =>
        VehicleUtils.ProcessDamageEffect(Status, damageVFXParameters, services.Effects, Presenter.GetDamageParticlePoint());

    public void StartEngineSound(string sound)
    {
        StopEngineSound();
        Status.EngineSoundID = services.Sounds.Play(sound, Root);
    }

    public void SetEnginePitch(float pitch) => services.Sounds.SetPitch(Status.EngineSoundID, pitch);

    public void StopEngineSound()
    {
        services.Sounds.Stop(Status.EngineSoundID);
        Status.EngineSoundID = VehicleStatus.NoSound;
    }

    /// <summary>Starts the siren, or another loop of the crew's, unless one is playing. Any beacons flash along.</summary>
    public void StartProcessSound(string sound)
    {
        if (Status.SpecificProcessSoundID == VehicleStatus.NoSound)
            Status.SpecificProcessSoundID = services.Sounds.Play(sound, Root);
        ShowBeacons(true);
    }

    public void StopProcessSound()
    {
        services.Sounds.Stop(Status.SpecificProcessSoundID);
        Status.SpecificProcessSoundID = VehicleStatus.NoSound;
        ShowBeacons(false);
    }

    public void CloseDoors()
    {
        foreach (var seat in Seats)
            seat.Close(withAnimation: true);
    }

    /// <summary>Moves the vehicle and its crew into another kind of presenter. The caller starts its sounds again.</summary>
    public void SwapPresenter(Template presenterTemplate)
    {
        Release();
        Show(presenterTemplate);
        Crew.Seat();
    }

    /// <summary>Takes the vehicle out of the scene, and returns its saved status, which still lists the crew.</summary>
    public VehicleStatus Release()
    {
        Status.SaveData(Presenter);
        Crew.Hide();
        StopEngineSound();
        StopProcessSound();
        VehicleUtils.StopDamageEffect(damageVFXParameters, services.Effects);
        services.Pools.ReturnToPool(Presenter.GetRootSceneObject());
        return Status;
    }

    void ShowBeacons(bool isOn) => (Presenter as ICarPresenter)?.GetBeacons()?.SetActivePart(isOn);

    [MemberNotNull(nameof(Presenter))]
    void Show(Template presenterTemplate)
    {
        var shell = services.Pools.GetFromPool(presenterTemplate, Status.LastWorldPosition, Status.LastWorldRotation);
        Presenter = shell.Get<IVehiclePresenter>();
        Presenter.Show(services.Context, Status);
        ShowDamage();
    }
}
