/*
 * Builds one linked program from a vertex and a fragment shader stored as resources in the
 * assembly. The constructor does all the work in order: compile, link, then tie samplers and
 * uniform blocks to the numbers in the two enums. Afterwards a caller makes the program current
 * with `Use` and passes values through `Set`, which writes to whichever program is current.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>A pair of shaders from the <c>Shaders</c> folder, compiled with some switches defined.</summary>
internal sealed unsafe partial class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params IEnumerable<string> switches)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // GLSL wants `#version` ahead of any other code, so the switches follow it. A switch may
        // carry a value: "GLOWS 1" becomes "#define GLOWS 1".
        var header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        var vertexShader = Attach(ShaderType.VertexShader, $"{vertex}.vert.glsl", header);
        var fragmentShader = Attach(ShaderType.FragmentShader, $"{fragment}.frag.glsl", header);
        gl.LinkProgram(_handle);
        gl.DetachShader(_handle, vertexShader);
        gl.DetachShader(_handle, fragmentShader);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertex} and {fragment}: {gl.GetProgramInfoLog(_handle)}");

        // `Uniform1` needs the program to be current. `ShadowMask`, for instance, gives
        // "uShadowMask" the unit 2.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u{slot}"), (int)slot);
        // A block that this program lacks has the index `uint.MaxValue` and is skipped.
        foreach (var block in Enum.GetValues<UniformBlock>())
            if (gl.GetUniformBlockIndex(_handle, block.ToString()) is not uint.MaxValue and var index)
                gl.UniformBlockBinding(_handle, index, (uint)block);
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Sent untransposed: GL reads the rows as columns, which suits shaders that multiply matrix by
    /// column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files may include others, so they must not form a circle.
        return Include.Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    private uint Attach(ShaderType type, string file, string header)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader, which lives until the constructor detaches it after linking.
        _gl.DeleteShader(shader);
        return shader;
    }

    /// <summary>
    /// A name the program lacks is kept as -1, which GL ignores when set.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = _gl.GetUniformLocation(_handle, name);
}
