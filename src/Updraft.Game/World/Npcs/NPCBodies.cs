using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Player.Models;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Npcs;

/// <summary>Moves people between their states, and gives them the presenter and the model that each state needs.</summary>
/// <param name="crushed">Is told of somebody who has no room to get up.</param>
sealed class NPCBodies(NPCServices services, NPCSettings settings, IAerostatMover mover, Action<NPCContainer> crushed)
{
    /// <summary>A balloon pulls at one limb, and must lift all the others through it.</summary>
    const float AerostatAccelerationMultiplier = 15;

    /// <summary>The kilograms of the limb for which that holds. It is scaled for others, so that any limb lifts alike.</summary>
    const float ReferenceLimbMass = 7;

    /// <summary>The seconds for which a hit still throws the ragdoll, and its impulse in newton-seconds.</summary>
    const float LastHitLiveTime = 1, RagdollKickForce = 250;

    /// <summary>Shows a newcomer, as waiting.</summary>
    public void Adopt(NPCContainer npc, SceneObject model) => Wait(npc, model);

    /// <summary>Returns the presenter and the model to their pools.</summary>
    public void Discard(NPCContainer npc)
    {
        Leave(npc);
        npc.Controller.Route.Stop();
        services.Pools.ReturnToPool(npc.Presenter.Dismiss());
        npc.CurrentState = NPCState.None;
    }

    public void Deactivate(NPCContainer npc)
    {
        Leave(npc);
        npc.Presenter.Animator.PassOnPose();
        var model = npc.Presenter.Dismiss();
        Wait(npc, npc.IsLimp ? Replace(model, npc.Info.ModelTemplate) : model);
    }

    /// <summary>
    /// Lets somebody who is waiting think, once there is room for their body: where they wait, or a few steps off. Until then
    /// they go on waiting.
    /// </summary>
    public void Activate(NPCContainer npc)
    {
        if (StandingRoom.Near(npc.Position, settings.StandingObstacles) is not { } room)
            return;

        npc.Presenter.Animator.PassOnPose();
        var model = npc.Presenter.Dismiss();
        model.Transform.Position = room;
        var presenter = Present(npc, settings.SmartPresenterTemplate, model);

        // A set of its own, since a fighter loads each blow into it.
        presenter.Animator.Controller = new OverrideSet(npc.Info.SmartOverrideAnimator ?? settings.DefaultSmartAnimatorController);
        npc.Controller.SetPresenter(presenter);
        npc.CurrentState = NPCState.Smart;
    }

    /// <summary>Drops somebody from their feet or their balloon, or back down if they are getting up.</summary>
    public void KnockDown(NPCContainer npc)
    {
        if (npc.CurrentState == NPCState.Ragdoll)
        {
            npc.InterruptStandUp();
            return;
        }

        Leave(npc);
        if (!npc.IsLimp)
        {
            Present(npc, settings.RagdollPresenterTemplate, Replace(npc.Presenter.Dismiss(), npc.Info.RagdollTemplate));
            ThrowByLastHit(npc);
        }

        npc.RagdollController = new NPCRagdollController(npc, settings.RagdollWakeUpGroundLayerMask, Deactivate, crushed);
        npc.CurrentState = NPCState.Ragdoll;
    }

    /// <summary>
    /// Catches a body that the physics has lost, as it may be out of a pile of overlaps: sunk under the world, or flung at
    /// the speed limit. Somebody on their feet is stood back where they last stood, at rest. A limp passer-by is not worth
    /// keeping, and the caller is to take them away; anybody else is stood up where they last stood.
    /// </summary>
    /// <returns>Whether the person was lost, and is to be taken away.</returns>
    public bool CatchIfLost(NPCContainer npc)
    {
        if (npc.CurrentState == NPCState.Smart)
            CatchStanding(npc, ((SmartNPCPresenter)npc.Presenter).Rigidbody);
        else if (npc.IsLimp)
            return CatchLimp(npc);
        return false;
    }

    void CatchStanding(NPCContainer npc, Body body)
    {
        if (!IsLost(body.Transform.Position, body))
        {
            npc.LastSafePosition = body.Transform.Position;
            return;
        }

        body.Transform.Position = StandingRoom.Near(npc.LastSafePosition, settings.StandingObstacles) ?? npc.LastSafePosition;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    bool CatchLimp(NPCContainer npc)
    {
        if (!IsAnyLimbLost(npc.Presenter.GetSourcePosition(), npc.Limbs))
            return false;
        if (npc.RemovableInactiveSector)
            return true;

        Deactivate(npc);
        npc.Presenter.Transform.Position = npc.LastSafePosition;
        return false;
    }

    bool IsAnyLimbLost(Vector3 hips, Body[] limbs)
    {
        foreach (var limb in limbs)
        {
            if (IsLost(hips, limb))
                return true;
        }
        return false;
    }

    bool IsLost(Vector3 position, Body body) => LostBodies.IsLost(position, body, settings.LowestGround);

    /// <summary>Ties a balloon to the limb nearest the point.</summary>
    public void Hang(NPCContainer npc, Vector3 point)
    {
        KnockDown(npc);
        Leave(npc);

        var limb = npc.NearestLimb(point);
        var knot = limb.Object.Get<Collider>().ClosestPoint(point);
        var lift = new AerostatController(AerostatAccelerationMultiplier * ReferenceLimbMass / limb.Mass, keepsLevel: false);
        lift.Init(services.Balloons.RegisterAerostat(npc.ID, mover));
        lift.Attach(limb, limb.Transform.PointToLocal(knot));
        lift.SetHeight(knot.Y + AerostatHeights.NPCHeight);
        lift.SetAdditionalFollowObjects(npc.Limbs.Where(other => other != limb));

        npc.AerostatController = lift;
        npc.CurrentState = NPCState.Aerostat;
    }

    /// <summary>Throws a ragdoll the way that a fresh hit went, in place of however it was moving.</summary>
    public static void ThrowByLastHit(NPCContainer npc)
    {
        // Impulses wait for the next step, so those of a shot's pellets would add up.
        var hit = npc.LastHit;
        if (Clock.Now - hit.Time >= LastHitLiveTime || npc.LastPushTime == Clock.Now)
            return;

        npc.LastPushTime = Clock.Now;
        if (npc.Status.IsDead)
            npc.Status.NPCDieTime = Clock.Now;

        foreach (var limb in npc.Limbs)
            limb.Velocity = Vector3.Zero;

        var impulse = hit.HitDirection.Normalized() * RagdollKickForce;
        npc.NearestLimb(hit.HitPosition).ApplyForceAt(impulse, hit.HitPosition, ForceKind.Impulse);
    }

    /// <summary>Ends whatever belongs to the present state.</summary>
    void Leave(NPCContainer npc)
    {
        npc.Controller.ReleasePresenter();
        npc.RagdollController = null;
        if (npc.AerostatController is not { } lift)
            return;

        npc.AerostatController = null;
        services.Balloons.RemoveBallon(lift.Ballon);
    }

    void Wait(NPCContainer npc, SceneObject model)
    {
        var presenter = Present(npc, settings.DummyPresenterTemplate, model);
        presenter.Animator.Controller = settings.WaitingAnimatorOf(npc.Info.WaitingAnimType);
        npc.CurrentState = NPCState.Waiting;
    }

    T Present<T>(NPCContainer npc, Template<T> template, SceneObject model) where T : BaseNPCPresenter
    {
        var presenter = services.Pools.GetFromPool<T>(template, model.Transform.Position, model.Transform.Rotation);
        presenter.Setup(services.Context, model, npc.ID);
        npc.Presenter = presenter;
        return presenter;
    }

    /// <summary>Swaps a model for another in the same pose.</summary>
    SceneObject Replace(SceneObject model, Template template)
    {
        var replacement = services.Pools.GetFromPool(template, model.Transform.Position, model.Transform.Rotation);

        // Posed while switched off, or the joints would take the new pose for a wrench.
        replacement.SetActive(false);
        ModelUtils.CopyModelTransforms(model.Get<ModelHelper>(), replacement.Get<ModelHelper>());
        services.Pools.ReturnToPool(model);
        replacement.SetActive(true);
        return replacement;
    }
}
