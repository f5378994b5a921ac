using Updraft.Engine.Graphics;
using Updraft.Engine.Navigation;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Pointers;

/// <summary>Draws the last stretch of the walk to a destination as a line on the ground.</summary>
public sealed class PathNavigationArrow : Component, IBean
{
    /// <summary>The metres from walkable ground beyond which an end of the path is in the air or indoors.</summary>
    const float GroundReach = 2.5f;

    [Inject] readonly IPlayerManager playerManager = null!;

    float nextUpdateTime;

    public required LineRenderer Path { get; init; }

    /// <summary>The metres by which the line floats.</summary>
    public required float PathHeightOffset { get; init; }

    /// <summary>The seconds between searches.</summary>
    public required float PathUpdateSpeed { get; init; }

    /// <summary>The line appears within this many metres of its destination.</summary>
    public required float MaxDistance { get; init; }

    public Vector3? Destination { get; set; }

    protected override void OnLateFrame()
    {
        var start = playerManager.GetPlayerPosition();
        if (Destination is not { } end || Vector3.Distance(start, end) > MaxDistance)
        {
            Path.Points.Clear();
            return;
        }

        if (Clock.Now >= nextUpdateTime)
            Search(start, end);

        // Between searches the near end keeps up with the player.
        if (Path.Points.Count > 0)
            Path.Points[0] = start with { Y = Path.Points[0].Y };
    }

    void Search(Vector3 start, Vector3 end)
    {
        nextUpdateTime = Clock.Now + PathUpdateSpeed;
        bool isWalkable = NavArea.MeshFor(NavKind.People) is { } mesh
            && mesh.TryFindNearest(start, GroundReach, out var from) && mesh.TryFindNearest(end, GroundReach, out var to)
            && mesh.FindPath(from, to, Path.Points) == PathKind.Complete;
        if (!isWalkable)
            Path.Points.Clear();

        for (int i = 0; i < Path.Points.Count; i++)
            Path.Points[i] += Vector3.Up * PathHeightOffset;
    }
}
