using Updraft.Game.Core.Container;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Missions.Pointers;

/// <summary>Points at things in the world from the screen and on the map.</summary>
public interface ITargetMarkManager : IBean
{
    /// <summary>The default pointer follows the target, a metre above it.</summary>
    void SetDefaultTarget(Transform target);

    void SetDefaultTarget(Transform target, Vector3 shift);

    /// <summary>The default pointer shows this point, for as long as it is set every frame.</summary>
    void UpdateSetDefaultTargetPoint(Vector3 point);

    void ClearDefaultTarget();

    /// <summary>Shows a pointer of one of <see cref="TargetMarkIds"/>, until half a second after it was last set.</summary>
    void SetTarget(string targetType, int targetID, Vector3 position, Vector3 offset = default);
}
