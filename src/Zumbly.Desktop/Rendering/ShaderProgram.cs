/*
 * Builds a GL program from one embedded GLSL text, compiled twice with different defines so that a
 * single source serves both stages, and sets its uniforms by name. Use must come before Set, since
 * uniform calls go to whichever program is in use. A missing resource, or a failed compile or
 * link, throws from the constructor.
 */
using Silk.NET.OpenGL;

namespace Zumbly.Desktop.Rendering;

/// <summary>One embedded shader file, compiled for both stages with a set of defines.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Also remembers -1 for a name that the linked program does not use; GL ignores a uniform set
    /// there, so a variant may lack some.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + reader.ReadToEnd();
        handle = gl.CreateProgram();
        // One VARYING declaration thus becomes an output of the vertex stage and the matching
        // input of the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shader did not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    /// <summary>The pass whose shared uniforms this program holds.</summary>
    public long Pass { get; set; } = -1;

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed: GL reads the rows of System.Numerics' row-vector matrix as columns, so
    /// the shader multiplies with the matrix on the left.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Color> colors)
    {
        fixed (Color* start = colors)
        {
            gl.Uniform4(Location(name), (uint)colors.Length, (float*)start);
        }
    }

    private int Location(string name) => locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version directive ahead of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
