namespace Updraft.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum PathKind
{
    /// <summary>There is no path, for there is no ground.</summary>
    None,

    /// <summary>The goal is cut off, and the path ends as near to it as one can get.</summary>
    Partial,

    /// <summary>The path ends at the point of the mesh that is nearest to the goal.</summary>
    Complete,
}
