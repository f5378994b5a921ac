using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>The occupant of one seat, as shown.</summary>
public sealed record SitNPC(SitPosition SitPosition, TransportNPCPresenter TransportNpcPresenter)
{
    /// <summary>Returns the presenter to the pool, and gives the model loose in the world with its seated pose saved.</summary>
    public SceneObject Unseat()
    {
        TransportNpcPresenter.GetModelHelper().SaveBonesCache();
        return TransportNpcPresenter.Dismiss();
    }
}
