using Updraft.Game.Core.Container;

namespace Updraft.Game.Player.Humanoids;

/// <summary>Finds the people that the player could attack in melee.</summary>
public interface IMeleeTargetManager : IBean
{
    /// <summary>Clears the list and fills it with everybody within the distance.</summary>
    void GetTargetsInRange(Vector3 position, float distance, List<MeleeTargetnfo> result);

    /// <summary>Infinity for somebody who cannot be attacked.</summary>
    float GetDistanceToTarget(int targetId, Vector3 position);

    Transform? GetTargetTransform(int id);
}
