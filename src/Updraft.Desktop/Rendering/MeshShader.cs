using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Desktop.Rendering.Patterns;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>Which variant of the mesh shader a draw needs. With no shading, it draws depth alone.</summary>
readonly record struct MeshVariant(
    Shading? Shading, bool IsSkinned, bool IsTextured = false, ShadowLookup Shadows = ShadowLookup.None);

/// <summary>How a lit pixel reads the shadow map. Where the map does not reach, it is not read at all.</summary>
enum ShadowLookup
{
    None,
    Single,
    Soft,
}

/// <summary>One variant of the mesh shader, with the places of its uniforms.</summary>
sealed class MeshShader : IDisposable
{
    /// <summary>Each surface's <see cref="PatternPlace"/>, as the shader reads it.</summary>
    static readonly float[] PatternPlaces = [.. SurfacePatterns.Places.SelectMany(place => (float[])[place.Layer, place.Channel])];

    public MeshShader(GL gl, MeshVariant variant)
    {
        Program = new ShaderProgram(gl, "Mesh", variant.Shading == null ? "Depth" : "Mesh", [.. Switches(variant)]);
        (Bones, WaveOffset, WaveScale) = (Program.Locate("uBones"), Program.Locate("uWaveOffset"), Program.Locate("uWaveScale"));
        gl.Uniform1(Program.Locate("uGloss"), Array.ConvertAll(SurfacePatterns.Surfaces, surface => SurfaceTraits.Of(surface).Gloss));
        gl.Uniform2(Program.Locate("uPatternPlaces"), PatternPlaces);
    }

    public ShaderProgram Program { get; }

    public int Bones { get; }

    public int WaveOffset { get; }

    public int WaveScale { get; }

    public void Dispose() => Program.Dispose();

    static IEnumerable<string> Switches(MeshVariant variant)
    {
        yield return variant.Shading?.ToString().ToUpperInvariant() ?? "DEPTH_ONLY";
        yield return $"MAX_BONES {SkinnedMeshRenderer.MaxBones}";
        yield return $"SURFACES {SurfacePatterns.Surfaces.Length}";
        yield return $"FIRST_PATTERNED {(int)SurfacePatterns.FirstPatterned}.0";
        yield return $"GLOW {(int)Surface.Glow}.0";
        yield return $"TREADS {(int)Surface.Treads}.0";
        yield return FormattableString.Invariant($"NEUTRAL {PatternSheet.Neutral}");
        if (variant.IsSkinned)
            yield return "SKINNED";
        if (variant.IsTextured)
            yield return "TEXTURED";
        if (variant.Shadows != ShadowLookup.None)
            yield return "SHADOWED";
        if (variant.Shadows == ShadowLookup.Soft)
            yield return "SOFT_SHADOWS";
    }
}
