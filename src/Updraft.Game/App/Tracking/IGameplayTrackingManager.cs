using Updraft.Game.Core.Container;
using Updraft.Game.Player.Actors;

namespace Updraft.Game.App.Tracking;

/// <summary>Keeps count of how the player spends their time and of what they do.</summary>
public interface IGameplayTrackingManager : IBean
{
    /// <summary>Names the control state that play time is booked to; called every physics step.</summary>
    void ActiveActor(IPlayerActor actor);

    /// <summary>Called every frame, so that reports can say where the player is.</summary>
    void PlayerPosition(Vector3 position);

    void TrackEvent(TrackingId id, int eventCount = 1);
}
