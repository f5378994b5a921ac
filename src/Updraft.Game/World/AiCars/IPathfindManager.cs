using Updraft.Game.Core.Container;

namespace Updraft.Game.World.AiCars;

/// <summary>Plans routes for cars over a few frames. Each car has at most one request, under its own id.</summary>
public interface IPathfindManager : IBean
{
    /// <summary>Asks for a route. If the id has a request already, that is dropped instead, and the answer is false.</summary>
    bool CreatePathRequest(int id, Vector3 from, Vector3 toPoint);

    /// <summary>Replaces the list with the route's corners, once it is ready.</summary>
    bool GetPointsFromPathRequest(int id, List<Vector3> points);

    bool RemovePathRequest(int id);
}
