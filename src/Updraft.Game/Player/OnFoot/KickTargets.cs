using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.OnFoot;

/// <summary>What the player has touched or looked at lately and might kick, best first.</summary>
sealed class KickTargets(IPlayerManager playerManager)
{
    // Metres.
    const float KickLength = 1.6f;
    const float SourceMaxDistance = 5;

    /// <summary>The seconds for which a target is remembered once it is no longer sensed.</summary>
    const float LostTargetLifeTime = 2;

    readonly List<KickTarget> targets = [];
    Comparison<KickTarget>? bestFirst;
    int focusID = RuntimeIds.None;

    /// <summary>The one under the crosshair, or else the nearest; none if that is out of reach.</summary>
    public KickTarget? InReach => targets is [var best, ..] && DistanceTo(best) <= KickLength ? best : null;

    public void Sense(int id, Collider collider, Transform transform)
    {
        var target = new KickTarget(id, collider, transform);
        if (IndexOf(id) is var index and >= 0)
            targets[index] = target;
        else
            targets.Add(target);

        targets.Sort(bestFirst ??= (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    public void Lose(int id)
    {
        if (IndexOf(id) is var index and >= 0)
            targets[index] = targets[index] with { LostTargetTime = Clock.Now };
    }

    /// <summary>Takes in what lies under the crosshair, and forgets what is gone.</summary>
    public void Refresh(CameraRayResult focus)
    {
        if (focus.HittedId != focusID)
            Lose(focusID);

        // The newly focused target is ranked by the focus of the frame before; it leads from the next sort on.
        if (focus is { GotObject: true, HittedId: not RuntimeIds.None, ObjectCollider: { } collider })
            Sense(focus.HittedId, collider, collider.Transform);

        focusID = focus.HittedId;

        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (IsGone(targets[i]))
                targets.RemoveAt(i);
        }
    }

    bool IsGone(KickTarget target) =>
        Clock.Now - target.LostTargetTime > LostTargetLifeTime
        || !target.Collider.Object.IsActive
        || Vector3.Distance(playerManager.GetPlayerPosition(), target.Collider.Transform.Position) > SourceMaxDistance;

    float Rank(KickTarget target)
    {
        var distance = DistanceTo(target);
        return distance <= KickLength && target.ID == focusID ? 0 : distance;
    }

    float DistanceTo(KickTarget target)
    {
        var player = playerManager.GetPlayerPosition();
        return target.Collider.Object.IsActive
            ? Vector3.Distance(player, target.Collider.ClosestPoint(player))
            : float.PositiveInfinity;
    }

    int IndexOf(int id)
    {
        var index = targets.Count - 1;
        while (index >= 0 && targets[index].ID != id)
            index--;

        return index;
    }
}

/// <summary>Something to kick. It has no time of loss while it is still sensed.</summary>
readonly record struct KickTarget(int ID, Collider Collider, Transform Transform, float? LostTargetTime = null);
