namespace Updraft.Desktop.Gpu;

/// <summary>What differs between the copies of a mesh in one draw.</summary>
/// <param name="X">With Y and Z, the columns of the matrix into the world.</param>
/// <param name="Primary">The first tint; its w slides the uv.</param>
readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 Primary, Vector4 Secondary);
