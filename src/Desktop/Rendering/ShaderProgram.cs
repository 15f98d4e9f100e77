/*
 * Builds a shader program from two embedded sources and sets its uniforms by name. The constructor
 * compiles and links, throwing with the driver's log if either fails. Afterwards Use must come
 * before Set, because OpenGL writes uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>A pair of embedded shaders, <c>Shaders/Name.vert</c> and <c>Shaders/Name.frag</c>.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    /// <summary>
    /// Filled on first use of each name. A name that the program lacks is kept as -1, for which
    /// OpenGL ignores the value.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Names that are defined for the preprocessor.</param>
    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // The version has to come first in a shader, so the embedded sources must not state their
        // own. Each define becomes a line of its own after it.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(program)}");
        }
    }

    /// <summary>Makes this the program that draws, and whose uniforms can be set.</summary>
    public void Use() => gl.UseProgram(program);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Location(uniform), value);

    /// <summary>Sets a <c>vec3</c>; alpha is left out.</summary>
    public void Set(string uniform, Color value) => gl.Uniform3(Location(uniform), value.R, value.G, value.B);

    /// <summary>
    /// Passes the sixteen floats from M11 on without transposing. OpenGL reads the rows as columns,
    /// which turns the row vector convention of Matrix4x4 into matrix times vector in the shader.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, in value.M11);

    private int Location(string uniform) => locations.TryGetValue(uniform, out var location)
        ? location
        : locations[uniform] = gl.GetUniformLocation(program, uniform);

    private void Attach(ShaderType type, string header, string file)
    {
        // The resource's name must be exactly the file name; for an unknown one the stream is null
        // and StreamReader throws.
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
