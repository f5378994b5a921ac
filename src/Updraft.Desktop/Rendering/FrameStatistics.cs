namespace Updraft.Desktop.Rendering;

/// <summary>How much the meshes of one frame asked of the graphics card.</summary>
/// <param name="RedrewStillShadows">Whether the kept shadows of what stands still had to be drawn anew.</param>
public readonly record struct FrameStatistics(int Draws, int Triangles, int ShadowTriangles, bool RedrewStillShadows = false)
{
    internal FrameStatistics After(int triangles, bool asShadow) =>
        this with
        {
            Draws = Draws + 1,
            Triangles = Triangles + (asShadow ? 0 : triangles),
            ShadowTriangles = ShadowTriangles + (asShadow ? triangles : 0),
        };
}
