/*
 * Turns world points into screen pointers with distances and repeats them as quest marks on the
 * map. The default pointer lives in fields and is pushed straight to the HUD, while the keyed ones
 * are containers that the HUD is handed once and that are then updated in place. Setters compute a
 * pointer at once, and OnFrame recomputes it as camera and player move, then drops what has not
 * been refreshed in time. PostResolved has to run before a default target is set, as it supplies
 * that target's map id.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Pointers;

/// <summary>Works out where each pointer stands on the screen and how far its target is, and marks the targets on the map.</summary>
[Singleton, PostResolveDependency(typeof(IRuntimeGeneratorID))]
public sealed class TargetMarkManager : Component, ITargetMarkManager, IPostResolved
{
    /// <summary>The seconds for which a pointer outlives its last update.</summary>
    const float MarkTimeOut = 0.5f;

    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly IRuntimeGeneratorID idGenerator = null!;

    /// <summary>
    /// Keyed by the caller's targetID; the container's own ID is generated and identifies only its
    /// map mark.
    /// </summary>
    readonly Dictionary<int, TargetMarkContainer> markInfoByTargetID = [];
    Transform? defaultTarget;
    Vector3 shift;
    int mapMarkId;
    /// <summary>
    /// In Clock.RealTime, whereas the containers' times are in Clock.Now, so the two cannot be
    /// compared.
    /// </summary>
    float lastTargetUpdateTime;

    /// <summary>Leads to the default target.</summary>
    public PathNavigationArrow? PathLine { get; init; }

    public void PostResolved() => mapMarkId = idGenerator.GetUniqueID();

    public void SetDefaultTarget(Transform target) => SetDefaultTarget(target, Vector3.Up);

    public void SetDefaultTarget(Transform target, Vector3 shift) => (defaultTarget, this.shift) = (target, shift);

    public void UpdateSetDefaultTargetPoint(Vector3 point)
    {
        // Otherwise OnFrame would move the pointer back to the followed transform.
        defaultTarget = null;
        UpdateDefaultPointer(point);
        mapManager.SetMapIcon(mapMarkId, MapIconType.QuestTarget, point, Quaternion.Identity);
    }

    public void ClearDefaultTarget()
    {
        defaultTarget = null;
        hud.ClearMark();
        PathLine?.Destination = null;
    }

    public void SetTarget(string targetType, int targetID, Vector3 position, Vector3 offset = default)
    {
        // A known key with the same type keeps its container, and with it the first offset;
        // another type under that key replaces it.
        if (!markInfoByTargetID.TryGetValue(targetID, out var container) || container.MarkName != targetType)
        {
            RemoveMark(targetID);
            container = markInfoByTargetID[targetID] = new TargetMarkContainer(targetType, idGenerator.GetUniqueID(), targetID, offset);
            hud.AddTargetMark(container);
        }

        container.WorldPosition = position;
        container.LastUpdateTime = Clock.Now;
        UpdatePointer(container);
    }

    protected override void OnFrame()
    {
        if (defaultTarget is { Object.IsDestroyed: false } target)
        {
            UpdateDefaultPointer(target.Position + shift);
            mapManager.SetMapIcon(mapMarkId, MapIconType.QuestTarget, target.Position, target.Rotation);
        }

        foreach (var container in markInfoByTargetID.Values)
        {
            // Removing entries while enumerating a Dictionary is allowed in modern .NET; adding
            // them here would throw.
            if (Clock.Now - container.LastUpdateTime >= MarkTimeOut)
                RemoveMark(container.TargetID);
            else
                UpdatePointer(container);
        }

        // A living target has just renewed the time above, so this ends only points no longer set
        // and targets that were destroyed.
        if (Clock.RealTime - lastTargetUpdateTime > MarkTimeOut)
            ClearDefaultTarget();
    }

    void UpdateDefaultPointer(Vector3 point)
    {
        // Rounded here but floored for keyed pointers: 7.6 metres shows as 8 here and as 7 there.
        hud.SetMarkPosition(PointerPosition(point), Scalar.RoundToInt(DistanceTo(point)));
        PathLine?.Destination = point;
        lastTargetUpdateTime = Clock.RealTime;
    }

    void UpdatePointer(TargetMarkContainer container)
    {
        var point = container.WorldPosition + container.Offset;
        container.ScreenPosition = PointerPosition(point);
        container.DistanceToPlayer = Scalar.FloorToInt(DistanceTo(point));
        mapManager.SetMapIcon(container.ID, MapIconType.QuestTarget, container.WorldPosition, Quaternion.Identity);
    }

    void RemoveMark(int targetID)
    {
        if (markInfoByTargetID.Remove(targetID, out var container))
            hud.RemoveTargetMark(container);
    }

    float DistanceTo(Vector3 point) => Vector3.Distance(point, playerManager.GetPlayerPosition());

    Vector3 PointerPosition(Vector3 point)
    {
        // A negative dot product puts the point behind the camera's plane, where its projection is
        // mirrored.
        bool isBehind = Vector3.Dot(cameraManager.GetGameCameraForward(), point - cameraManager.GetGameCameraPosition()) < 0;
        // The viewport's far corner (1, 1) in pixels is the screen's size.
        var screen = cameraManager.ViewportToScreenPoint(Vector3.One).AsVector2();
        return ScreenEdge.Confine(cameraManager.WorldToScreenPoint(point), isBehind, screen);
    }
}
