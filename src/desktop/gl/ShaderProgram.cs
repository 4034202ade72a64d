/*
 * Builds a program from one embedded source and sets its uniforms by name. The constructor expands
 * the includes through Read, puts the defines in front, and has Attach compile the text once for
 * each stage before linking; a failure throws with the driver's log. Uniform locations are looked
 * up on first use and kept. The Set methods write to the program in use, so Use has to come first.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>One embedded .glsl file, compiled once with VERTEX defined and once with FRAGMENT. It may #include others.</summary>
public sealed partial class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read($"{name}.glsl");
        // VARYING turns into out here and in below, so a single declaration in the source serves
        // both ends of a value passed between the stages.
        Attach(ShaderType.VertexShader, name, $"#define VERTEX\n#define VARYING out\n{source}");
        Attach(ShaderType.FragmentShader, name, $"#define FRAGMENT\n#define VARYING in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The matrix goes over in memory order without transposing. Its rows become the shader's
    /// columns, so matrix * vector there matches Vector4.Transform here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void BindBlock(string name, uint binding)
    {
        var block = gl.GetUniformBlockIndex(handle, name);
        // The highest uint is OpenGL's answer for a block that the linked program does not have;
        // such a program is left as it is.
        if (block != uint.MaxValue) gl.UniformBlockBinding(handle, block, binding);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        // Included files are expanded the same way, at every mention, so a file that includes
        // itself, even through another, would never finish.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private void Attach(ShaderType type, string name, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader; it lives on for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the program lacks is kept as -1, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) => locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
