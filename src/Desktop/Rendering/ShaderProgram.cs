/*
 * Compiles and links two GLSL sources in the constructor, which throws if the link fails. Uniforms
 * are then set by name, and each name's location is asked of the driver once and kept.
 */
using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>A vertex and a fragment shader, linked. The setters apply to the program in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new LaunchException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(_program)}");
        }
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// Untransposed, the row-vector matrix reads as GLSL columns, so the shader's matrix * vector
    /// equals vector * matrix here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// A name the linked program lacks gives -1, which is kept too; OpenGL ignores a uniform set at
    /// -1.
    /// </summary>
    private int Locate(string name) => _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(_program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // GLSL wants the version line first, so sources must come without one.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        // Only marks the shader: it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
