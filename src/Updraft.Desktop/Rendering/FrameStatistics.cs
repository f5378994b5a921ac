namespace Updraft.Desktop.Rendering;

/// <summary>How much the meshes of one frame asked of the graphics card.</summary>
public readonly record struct FrameStatistics(int Draws, int Triangles, int ShadowTriangles)
{
    internal FrameStatistics After(int triangles, bool asShadow) =>
        new(Draws + 1, Triangles + (asShadow ? 0 : triangles), ShadowTriangles + (asShadow ? triangles : 0));
}
