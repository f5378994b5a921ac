/*
 * Builds a program from two embedded shader files and readies its inputs. The constructor compiles
 * both stages with one shared preamble, links them, then ties the View block and the texture
 * samplers to fixed numbers. A stage that does not compile, or a pair that does not link, throws
 * with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Updraft.Desktop.Gpu;

/// <summary>A compiled pair of shaders. Each of the embedded files is read after Common.glsl.</summary>
sealed class ShaderProgram : IDisposable
{
    public const uint ViewBlockBinding = 0;

    readonly GL gl;
    readonly uint handle;

    /// <param name="switches">Names to define, which pick a variant.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        this.gl = gl;
        // GLSL wants #version before all else, and the switches precede Common.glsl so that they
        // are defined there too.
        var preamble = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n")) + Read("Common");
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, preamble, vertexFile + ".vert");
        Attach(ShaderType.FragmentShader, preamble, fragmentFile + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shaders {vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 below writes to the program in use, so this one has to be selected first.
        Use();
        // uint.MaxValue means that the linked program has no active View block.
        if (gl.GetUniformBlockIndex(handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, ViewBlockBinding);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u{slot}"), (int)slot);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>-1, which OpenGL ignores, if this variant has no such uniform.</summary>
    public int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType stage, string preamble, string file)
    {
        var shader = gl.CreateShader(stage);
        // Restarting the count makes the compiler's messages give lines within the file itself,
        // not counted from the start of the preamble.
        gl.ShaderSource(shader, preamble + "\n#line 1\n" + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion; it goes with the program.
        gl.DeleteShader(shader);
    }

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }
}
