using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>The player's body as a vehicle handles it: carried along with its physics off, and then set free again.</summary>
public sealed class PlayerBody
{
    readonly List<Collider> colliders = [];

    public IComplexPlayerPresenter Presenter { get; private set; } = null!;
    public Transform Transform => Presenter.GetTransform();
    public Animator Animator => Presenter.GetAnimator();

    public void Bind(IComplexPlayerPresenter presenter)
    {
        Presenter = presenter;
        colliders.Clear();
        presenter.GetPlayerColliders(colliders);
    }

    /// <summary>Makes the body a part of the vehicle, where it is.</summary>
    public void AttachTo(LiveVehicle vehicle)
    {
        SetPhysical(false);
        Transform.SetParent(vehicle.Root);
    }

    public void MoveTo(Transform point) => Transform.Pose = point.Pose;

    /// <summary>Takes it a share of the way there.</summary>
    public void MoveTowards(Transform point, float share) => Transform.Pose =
        new Pose(Vectors.Lerp(Transform.Position, point.Position, share), Rotations.Slerp(Transform.Rotation, point.Rotation, share));

    /// <summary>Leaves it in the world where it is, with its physics on.</summary>
    public void Free()
    {
        Transform.SetParent(null);
        SetPhysical(true);
    }

    /// <summary>Takes the vehicle's tilt out of a body that is going to walk.</summary>
    public void Straighten() => Transform.Rotation = Rotations.Yaw(Transform.Forward.Heading());

    /// <summary>The weapon and, under a roof, the hat are put away for the ride.</summary>
    public void ShowGear(bool visible, VehicleInfo vehicle)
    {
        Presenter.ShowWeapon(visible);
        if (vehicle.HidePlayerHat)
            Presenter.ToggleHatAccessory(visible);
    }

    void SetPhysical(bool isPhysical)
    {
        Presenter.GetNavigationAgent()!.Enabled = false;
        Presenter.GetRigidbody()!.IsKinematic = !isPhysical;
        Animator.AppliesRootMotion = isPhysical;
        foreach (var collider in colliders)
            collider.Enabled = isPhysical;
    }
}
