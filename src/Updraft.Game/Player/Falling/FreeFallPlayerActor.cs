/*
 * Play takes the body from the presenter and builds the movement controller round it, so it must
 * run before any physics step. Each step then steers the glide and looks for an end to it: ground
 * underfoot crashes the player at whatever speed, while deep water hands over to the swimming
 * actor. A hard enough collision crashes him too, without waiting for the ground probe.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;

namespace Updraft.Game.Player.Falling;

/// <summary>The player in a long fall. He can steer it, but only deep water ends it well.</summary>
[Singleton]
public sealed class FreeFallPlayerActor : ExposedPlayerActor, IFreeFallPlayerActor
{
    /// <summary>The speed, in metres per second, from which striking something ends the fall.</summary>
    const float MinVelocityToRagdoll = 15;

    [Inject] readonly ISwimmingPlayerActor swimingPlayerActor = null!;

    FreeFallMovementController movementController = null!;
    Body body = null!;

    public required AnimatorController AnimatorController { get; init; }

    public override void Play()
    {
        var presenter = Begin<ComplexPlayerPresenter>();
        ListenToStick();
        presenter.SetAnimatorController(AnimatorController);
        body = presenter.PlayerRigidbody;
        movementController = new FreeFallMovementController(body, presenter.Animator, PlayerManager.GetGroundedLayerMask());
        CameraManager.SetMode(CameraBehaviourNames.FreeFallCameraName);
        DefaultView.ChangeRightContollPanel(RightControllPanelType.Ragdoll);
    }

    public override void ProcessFixedUpdate()
    {
        // Read before the glide step, which may limit the velocity, so that a crash gets the speed
        // the body arrived with. Positive means downwards.
        var fallingSpeed = -body.Velocity.Y;
        CameraManager.SetConfig(FreeFallCameraConfigs.Default);
        movementController.MoveProcess(new FreeFallMovementInput(KeyInput.Y, KeyInput.X, LookDirection));
        if (movementController.IsOnGround())
            Crash(fallingSpeed);
        else if (WaterManager.IsDeepAt(body.Transform.Position))
            HandOverTo(swimingPlayerActor);
    }

    public override void OnPlayerCollisionEnter(int ownerID, int otherID, Contact collision)
    {
        // The speed is relative, so something that strikes a slow player at 15 metres per second
        // or more ends the fall as well.
        var speed = collision.RelativeVelocity.Length();
        if (speed >= MinVelocityToRagdoll)
            Crash(speed);
    }

    public override void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) =>
        ShowWound(damageType, hitPos, hitDir);

    public override bool IsCanRegenStamina() => true;

    /// <summary>
    /// Relies on the body that Play has set, and leaves it without the speed of the fall.
    /// </summary>
    protected override void OnStop() => body.Velocity = Vector3.Zero;
}
