namespace Updraft.Game.Missions.Quests;

/// <summary>The distances, countdowns and zone that are watched every frame on behalf of the running task.</summary>
public interface IQuestChecks
{
    void SetReachPoint(Vector3 position);
    void SetCheckDistanceReachPoint(bool value);
    void SetCheckDistanceEnemyCar(bool value);

    /// <summary>Sets the seconds after which the quest's time is up.</summary>
    void SetQuestTime(float value);

    void SetCheckQuestTimer(bool value);

    /// <summary>Whether that countdown runs, and the seconds it has left.</summary>
    bool GetQuestTimer(out float timeLeft);

    /// <summary>Sets the seconds after which the running task is told that its wait is over.</summary>
    void SetWaitTime(float value);

    void SetCheckWaitingTimer(bool value);

    /// <summary>Sets a circle that the player may leave only for a few seconds.</summary>
    void SetQuestZone(Vector3 point, float radius);

    void RemoveQuestZone();
}
