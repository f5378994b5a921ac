using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.Actors;

/// <summary>
/// Keeps the rule of handing over for an actor, and lets go of its input channels when it stops. It ignores whatever a
/// subclass does not answer.
/// </summary>
[PostResolveDependency(typeof(IPlayerManager))]
public abstract class BasePlayerActor : Component, IPlayerActor
{
    /// <summary>A stick that is tilted less counts as resting.</summary>
    const float DeadZone = 0.01f;

    [Inject] protected readonly IPlayerManager PlayerManager = null!;
    [Inject] readonly ICurrentActorProcessor currentActorProcessor = null!;
    [Inject] readonly IInputManager inputManager = null!;

    readonly List<(InputType Channel, Action<float> Listener)> subscriptions = [];
    bool isStopped = true;

    /// <summary>The one taken at the last start; none before the first.</summary>
    protected IPlayerPresenter Presenter { get; private set; } = null!;

    /// <summary>The movement stick, x to the right and y forwards, once <see cref="ListenToStick"/> was called.</summary>
    protected Vector2 KeyInput { get; set; }

    /// <summary>The furthest that the stick counts on either axis.</summary>
    protected float MoveInputClamp { get; set; } = 1;

    public abstract void Play();

    public bool IsStopped() => isStopped;

    public virtual void ProcessUpdate() { }

    public virtual void ProcessFixedUpdate() { }

    public virtual void ProcessLateUpdate() { }

    public virtual void ProcessPlayerAnimatorIK(int layerIndex) { }

    public virtual void OnPlayerCollisionEnter(int ownerID, int otherID, Contact collision) { }

    public virtual void OnPlayerTriggerEnter(Collider col) { }

    public virtual void OnPlayerTriggerExit(Collider col) { }

    public virtual void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) { }

    public virtual void PlayerExplode(Vector3 explosionDirection, DamageType damageType, float force, ForceKind applyForceMode) { }

    public abstract void PlayerDie();

    public virtual void PlayerResurrect() { }

    public virtual Vector3 GetPositionForMap() => Presenter.GetTransform().Position;

    public virtual Quaternion GetRotationForMap() => Presenter.GetTransform().Rotation;

    public virtual Vector3 GetNPCTargetOffset() => Vector3.Up;

    public virtual float GetPlayerVelocity() => Presenter.GetRigidbody()!.Velocity.Length();

    public virtual bool TeleportPlayer(Vector3 pos, Quaternion rot)
    {
        Presenter?.GetTransform().Pose = new Pose(pos, rot);
        return Presenter is not null;
    }

    public virtual bool IsCarIDPlayer(int id) => false;

    public virtual bool IsPlayerCarDrive() => false;

    public virtual bool IsCanShoot() => false;

    public virtual bool IsCanRegenStamina() => false;

    /// <summary>The first step of every start: becomes the current actor, and takes the presenter that it needs.</summary>
    protected T Begin<T>() where T : class, IPlayerPresenter
    {
        Stop();
        currentActorProcessor.ProcessNewActor(this);
        isStopped = false;
        KeyInput = Vector2.Zero;
        var presenter = PlayerManager.GetPlayerPresenter<T>();
        Presenter = presenter;
        return presenter;
    }

    protected void Stop()
    {
        if (isStopped)
            return;

        ReleaseInput();
        OnStop();
        isStopped = true;
    }

    /// <summary>Lets go of whatever the actor holds besides its input channels.</summary>
    protected abstract void OnStop();

    /// <summary>Does nothing once the actor has stopped: the damage of a fall may have killed the player on the way here.</summary>
    protected void HandOverTo(IPlayerActor next)
    {
        if (isStopped)
            return;

        Stop();
        next.Play();
    }

    /// <summary>Hears a channel until the actor stops.</summary>
    protected void Listen(InputType channel, Action<float> listener, bool callWithLastInput = false)
    {
        subscriptions.Add((channel, listener));
        inputManager.SubscribeToInputEvent(channel, listener, callWithLastInput);
    }

    protected void ListenToStick()
    {
        Listen(InputType.HorizontalMove, value => KeyInput = KeyInput with { X = Tilt(value) }, callWithLastInput: true);
        Listen(InputType.VerticalMove, value => KeyInput = KeyInput with { Y = Tilt(value) }, callWithLastInput: true);
    }

    /// <summary>Damage that nobody dealt, such as that of a fall.</summary>
    protected void HurtSelf(float damage, Vector3 position, Vector3 direction) =>
        PlayerManager.Hit(PlayerManager.GetPlayerID(), RuntimeIds.None, damage, DamageType.Simple, position, direction);

    // The channels outlive the scene.
    protected override void OnDestroy() => ReleaseInput();

    float Tilt(float value) => MathF.Abs(value) < DeadZone ? 0 : Scalar.Clamp(value, -MoveInputClamp, MoveInputClamp);

    void ReleaseInput()
    {
        foreach (var (channel, listener) in subscriptions)
            inputManager.UnsubscribeFromInputEvent(channel, listener);

        subscriptions.Clear();
    }
}
