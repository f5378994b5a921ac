/*
 * Keeps at most one zone, which Proceed redraws on the map and checks against the player's
 * distance at each call. The first call outside starts a countdown shown on the HUD; returning or
 * removing the zone cancels it, and running out reports a failure to QuestManager. Without a zone,
 * Proceed does nothing.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Map;

namespace Updraft.Game.Missions.Quests.Steering;

/// <summary>A circle on the map that the player may leave only for a few seconds.</summary>
public sealed class QuestZone : Component, IBean
{
    public const float AvailableTimeOutOfQuestZone = 5;

    /// <summary>
    /// Negative, because zero is still a valid time left.
    /// </summary>
    const float NoWarning = -1;

    [Inject] readonly QuestManager questManager = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly IRuntimeGeneratorID generatorID = null!;

    (Vector3 Point, float Radius)? zone;
    int? circleID;
    float? exitTime;

    public Color QuestZoneMapColor { get; init; } = new(0, 1, 1, 1);

    public void SetQuestZone(Vector3 point, float radius) => zone = (point, radius);

    public void RemoveQuestZone()
    {
        zone = null;
        StopWarning();
    }

    public void Proceed(Vector3 playerPosition)
    {
        if (zone is not var (point, radius))
            return;

        // The ID is drawn once and kept, even for later zones, so each call addresses the same
        // circle.
        mapManager.SetMapIconCircle(circleID ??= generatorID.GetUniqueID(), point, radius, QuestZoneMapColor);
        if ((playerPosition - point).Flat().Length() <= radius)
        {
            StopWarning();
            return;
        }

        // Only the first call outside sets the time: out at 10, the player has 3 seconds left at
        // 12, and fails only after 15.
        exitTime ??= Clock.Now;
        float timeLeft = AvailableTimeOutOfQuestZone - (Clock.Now - exitTime.Value);
        if (timeLeft < 0)
            questManager.QuestFailConditionHappens(QuestFailCondition.PlayerOutOfQuestZone);
        else
            hud.SetQuestZoneTimer(timeLeft);
    }

    void StopWarning()
    {
        exitTime = null;
        hud.SetQuestZoneTimer(NoWarning);
    }
}
