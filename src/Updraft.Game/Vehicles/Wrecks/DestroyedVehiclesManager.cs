/*
 * Turns a vehicle's status into a wreck and clears it away later. DestroyVehicle stamps the time
 * of death, stops the sounds, shows and throws the wreck, bursts any balloon, sets off the
 * explosion and lists the wreck. OnPhysicsStep goes through that list and returns to the pool the
 * wrecks whose time is up or whose balloon has carried them out of the active sectors. The balloon
 * calls find a wreck by its vehicle ID and change nothing if there is none.
 */
using Updraft.Engine.Physics;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Vehicles.Wrecks;

/// <summary>
/// The last owner of every vehicle: it blows it up, and keeps the wreck for a few seconds or while a balloon holds it.
/// </summary>
[Singleton]
public sealed class DestroyedVehiclesManager : Component, IDestroyedVehiclesManager, IAerostatAttacherManager, IAerostatMover
{
    /// <summary>
    /// In seconds from DeadTime, which a balloon keeps moving forward.
    /// </summary>
    const float DestroyedVehicleLifeTime = 5;

    /// <summary>The newtons that throw a wreck up for one step, and the most torque about each axis.</summary>
    const float BodyForce = 250_000;

    [Inject] readonly VessorContext context = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IExplosionManager explosionManager = null!;
    [Inject] readonly IAerostatManager aerostatManager = null!;
    [Inject] readonly ISectorManager sectorManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IGameplayTrackingManager gameplayTrackingManager = null!;

    readonly List<Wreck> wrecks = [];

    public required Template<DestroyedVehiclePresenter> DestroyedVehiclePresenter { get; init; }

    public Transform DestroyVehicle(VehicleStatus vehicleStatus)
    {
        vehicleStatus.IsDead = true;
        vehicleStatus.DeadTime = Clock.Now;
        vehicleStatus.EngineSoundID = Silence(vehicleStatus.EngineSoundID);
        vehicleStatus.SpecificProcessSoundID = Silence(vehicleStatus.SpecificProcessSoundID);

        var presenter = ShowWreck(vehicleStatus);
        Throw(presenter.PresenterBody);
        LoseBalloon(vehicleStatus, presenter.PresenterBody);
        explosionManager.InitExplosion(RuntimeIds.None, ExplosionType.Car, presenter.GetPosition(), presenter.GetAllColliders());
        // Find sees the wreck from here on. Its old balloon is already gone, so a new one can be
        // attached.
        wrecks.Add(new Wreck(vehicleStatus, presenter));

        gameplayTrackingManager.TrackEvent(TrackingId.VehicleDestroyed);
        if (vehicleStatus.Info.Kindred == Kindred.Police)
            gameplayTrackingManager.TrackEvent(TrackingId.PoliceVehicleDestroyed);
        return presenter.Transform;
    }

    public bool IsContainsID(int id) => Find(id) is not null;

    public void AttachAerostat(int targetID, Vector3 worldAttachPoint)
    {
        // Passes over an unknown ID and a wreck that already has a balloon.
        if (Find(targetID) is not { Status.AerostatController: null } wreck)
            return;

        var controller = wreck.Status.AerostatController = new AerostatController();
        controller.Init(aerostatManager.RegisterAerostat(targetID, this));
        controller.Attach(wreck.Presenter.PresenterBody, wreck.Presenter.Transform.PointToLocal(worldAttachPoint));
        controller.SetHeight(worldAttachPoint.Y + GetBallonHeight());
    }

    public void MoveAerostatToPoint(int attachedObjectId, Vector3 point) => BalloonOf(attachedObjectId)?.MoveToPoint(point);

    public void StopFollow(int attachedObjectId) => BalloonOf(attachedObjectId)?.StopFollow();

    /// <summary>
    /// Gives null and zero if no wreck of that ID has a balloon.
    /// </summary>
    public void GetAttachPoint(int attachedObjectId, out Transform? attachedTransform, out Vector3 localPoint)
    {
        (attachedTransform, localPoint) = (null, Vector3.Zero);
        BalloonOf(attachedObjectId)?.GetAttachPoint(out attachedTransform, out localPoint);
    }

    public void BlowBallon(int attachedObjectId)
    {
        if (Find(attachedObjectId) is { } wreck)
            RemoveBalloon(wreck.Status);
    }

    public float GetBallonHeight() => AerostatHeights.CarHeight;

    protected override void OnPhysicsStep()
    {
        // Runs backwards, so that RemoveAt shifts only wrecks already visited.
        for (var i = wrecks.Count - 1; i >= 0; i--)
        {
            var wreck = wrecks[i];
            if (Step(wreck))
                continue;

            // The balloon goes first, while the body it hangs on is still out of the pool.
            RemoveBalloon(wreck.Status);
            poolManager.ReturnToPool(wreck.Presenter);
            wrecks.RemoveAt(i);
        }
    }

    static void Throw(Body body)
    {
        body.ApplyForce(Vector3.Up * BodyForce);
        // Each axis gets its own share between minus and plus BodyForce, so wrecks tumble
        // differently.
        body.ApplyTorque(new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * BodyForce);
    }

    /// <summary>Tells whether the wreck stays in the world.</summary>
    bool Step(Wreck wreck)
    {
        // With a DeadTime of 100, the wreck stays at 104.9 and goes at 105.
        if (Clock.Now - wreck.Status.DeadTime >= DestroyedVehicleLifeTime)
            return false;
        if (wreck.Status.AerostatController is not { } balloon)
            return true;

        balloon.ProceedFixedUpdate();
        // Restarts the five seconds on each step, so a wreck lies for the full time after its
        // balloon bursts. Until then only leaving the active sectors removes it.
        wreck.Status.DeadTime = Clock.Now;
        return sectorManager.IsInActiveSector(wreck.Presenter.GetPosition());
    }

    DestroyedVehiclePresenter ShowWreck(VehicleStatus status)
    {
        var presenter = poolManager.GetFromPool<DestroyedVehiclePresenter>(
            DestroyedVehiclePresenter, status.LastWorldPosition, status.LastWorldRotation);
        // Setup does not put this mass on a wreck's body, so the same throw moves heavy and light
        // vehicles alike.
        presenter.Setup(context, status.Info.DestroyedModel, status.CurrentVehiclePalette, status.Info.Mass, status.VehicleID);
        status.RestoreData(presenter);
        return presenter;
    }

    /// <summary>
    /// Returns NoSound for the caller to store over the old ID, so that the same playback is not
    /// stopped twice.
    /// </summary>
    int Silence(int playback)
    {
        if (playback != VehicleStatus.NoSound)
            soundManager.Stop(playback);
        return VehicleStatus.NoSound;
    }

    /// <summary>A balloon that the vehicle carried bursts over the wreck.</summary>
    void LoseBalloon(VehicleStatus status, Body wreck)
    {
        if (status.AerostatController is not { } controller)
            return;

        aerostatManager.RegisterAerostat(status.VehicleID, this);
        // Hangs the existing balloon on the wreck's body at the attach point it already had, so
        // that it is there when it is removed.
        controller.Attach(wreck, controller.GetAttachPoint());
        RemoveBalloon(status);
    }

    void RemoveBalloon(VehicleStatus status)
    {
        if (status.AerostatController is not { } controller)
            return;

        // Cleared before the call, so that a BlowBallon coming back from the manager would find
        // nothing left to remove.
        status.AerostatController = null;
        aerostatManager.RemoveBallon(controller.Ballon);
    }

    AerostatController? BalloonOf(int id) => Find(id)?.Status.AerostatController;

    /// <summary>
    /// Null for a vehicle that was not destroyed here, and for one whose wreck has been cleared
    /// away.
    /// </summary>
    Wreck? Find(int id)
    {
        foreach (var wreck in wrecks)
        {
            if (wreck.Status.VehicleID == id)
                return wreck;
        }

        return null;
    }

    /// <summary>
    /// DeadTime and the balloon are kept in the vehicle's own status, not copied here.
    /// </summary>
    sealed record Wreck(VehicleStatus Status, DestroyedVehiclePresenter Presenter);
}
