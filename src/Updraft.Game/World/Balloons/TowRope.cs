using Updraft.Engine.Animation;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.World.Balloons;

/// <summary>The rope from the player's weapon to something that hangs from a balloon. It tows, and snaps when overstretched.</summary>
[Singleton]
public sealed class TowRope : Component, IBean
{
    /// <summary>The seconds for which it bears being stretched beyond <see cref="BindBreakDistance"/>.</summary>
    const float BindBreakTimeout = 3;

    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IVFXManager vfxManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IQuestManager questManager = null!;
    [Inject] readonly IGameplayTrackingManager trackingManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;

    readonly SimpleDirectedVFXParameters breakEffect = new(VisualEffectType.RopeBreakEffect);
    Vector3 knot;
    float bindBreakTimer;

    public required RopeLine Line { get; init; }

    /// <summary>
    /// Metres along the ground between the player and the place where the load is led, at his side as the camera sees him, so
    /// that it never hangs over him or between him and the camera, and falls clear of both when its balloon bursts.
    /// </summary>
    public float HeelDistance { get; init; } = 5;

    /// <summary>The load is pulled once it is this many metres, along the ground, from where it is led.</summary>
    public float BindDistance { get; init; } = 1;

    public float BindBreakDistance { get; init; } = 10;

    internal AerostatStatus? Load { get; private set; }

    float Stretch => (knot - playerManager.GetPlayerPosition()).Flat().Length();

    /// <summary>The muzzle, or the hand when that holds nothing with a muzzle.</summary>
    Vector3 Grip
    {
        get
        {
            var presenter = playerManager.GetCurrentPlayerPresenter();
            if (presenter.GetMuzzleTransform() is { Object.IsActive: true } muzzle)
                return muzzle.Position;

            presenter.GetBodyPartPosRot(HumanBone.RightHand, out var hand, out _);
            return hand;
        }
    }

    internal void Bind(AerostatStatus load)
    {
        if (load.FindKnot() is not { } point)
            return;

        (Load, knot, bindBreakTimer) = (load, point, 0);
        Line.Throw();
        soundManager.Play(SoundType.AttackAerostatShootRope, Grip);
        trackingManager.TrackEvent(TrackingId.AerostatTied);
        questManager.AerostatObjectBinded(load.AttahcedObjectId);
    }

    /// <summary>Quests hear of it even when nothing was tied.</summary>
    internal void Break()
    {
        var load = Load;
        Load = null;
        if (load is not null)
        {
            breakEffect.Set(Grip, (knot - Grip).Normalized());
            vfxManager.EmitEffect(breakEffect);
            soundManager.Play(SoundType.AttackAerostatShootRope, Grip);
        }

        questManager.AerostatBreakBind(load?.AttahcedObjectId ?? RuntimeIds.None);
        load?.Mover.StopFollow(load.AttahcedObjectId);
        Line.Hide();
    }

    /// <summary>One physics step.</summary>
    internal void Tow()
    {
        if (Load is not { } load)
            return;

        knot = load.FindKnot() ?? knot;
        var heel = Heel(playerManager.GetPlayerPosition());
        if ((knot - heel).Flat().Length() > BindDistance)
            load.Mover.MoveAerostatToPoint(load.AttahcedObjectId, heel + Vector3.Up * load.Mover.GetBallonHeight());

        bindBreakTimer = Stretch > BindBreakDistance ? bindBreakTimer + Clock.Delta : 0;
        if (bindBreakTimer >= BindBreakTimeout)
            Break();
    }

    /// <summary>Beside the player, on whichever side of him the load already is.</summary>
    Vector3 Heel(Vector3 player)
    {
        var side = Rotations.Yaw(90) * cameraManager.GetGameCameraForward().Flat().Normalized();
        if (Vector3.Dot(knot - player, side) < 0)
            side = -side;

        return player + side * HeelDistance;
    }

    // Drawn last, when the hand has been posed and the load stands where it will be seen.
    protected override void OnLateFrame()
    {
        if (Load?.FindKnot() is { } end)
            Line.Span(Grip, end, tautness: Stretch / BindBreakDistance, strain: bindBreakTimer / BindBreakTimeout);
    }
}
