/*
 * Ties a person's status to the shell that shows them and to the controller, manners and fade that
 * Crowd.Walk updates.
 */
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Pedestrians;

/// <summary>One member of the crowd.</summary>
public sealed class PedestrianContainer
{
    internal PedestrianContainer(PedestrianManners manners, PedestrianFade fade) => (Manners, Fade) = (manners, fade);

    public required NPCStatus Status { get; init; }
    public required DummyNPCPresenter Presenter { get; init; }
    public required PedestrianController Controller { get; init; }
    public required bool IsGuard { get; init; }

    public int ID => Status.NPCID;
    public NPCInfo Info => Status.NPCInfo;
    /// <summary>
    /// Good only while the person is in the crowd, since giving them up returns the shell to its
    /// pool.
    /// </summary>
    public Vector3 Position => Presenter.Transform.Position;

    internal PedestrianManners Manners { get; }
    internal PedestrianFade Fade { get; }
}
