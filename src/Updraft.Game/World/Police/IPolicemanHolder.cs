using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Police;

/// <summary>A manager that has police among its people or its cars.</summary>
public interface IPolicemanHolder : IBean
{
    /// <summary>Clears the list and fills it with every living unit.</summary>
    void GetAlivePolicemansPositions(List<IDPosition> positions);

    /// <summary>Sends a patrolling unit after the player. False when it is none, or is after them already.</summary>
    bool MakePolicemanActive(int id);

    bool IsIDPoliceman(int id);
}
