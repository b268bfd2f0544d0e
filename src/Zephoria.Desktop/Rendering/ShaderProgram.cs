/*
 * Compiles a vertex and a fragment source into one OpenGL program and feeds it uniforms by name.
 * The constructor does the compiling and linking, and throws a FatalException carrying the
 * driver's log if either fails. After that a caller makes the program current with Use and then
 * calls Set, because Set finds the location in this program but writes to whichever one is
 * current.
 */
using Silk.NET.OpenGL;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Hosting;

namespace Zephoria.Desktop.Rendering;

/// <summary>A linked pair of shaders. The setters act on the program in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Filled by Locate on first use, so the driver is asked once per name. A name the linked
    /// program lacks is kept as -1, and OpenGL ignores a write there.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, defines, vertexSource);
        Attach(ShaderType.FragmentShader, defines, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Refusal(gl.GetProgramInfoLog(_handle));
        }
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Colour value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrices go up untransposed: their rows become GLSL columns, so a translation in the
    /// fourth row serves the shader's matrix-times-vector order.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            _gl.UniformMatrix4(Locate(name), (uint)matrices.Length, transpose: false, (float*)first);
        }
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static FatalException Refusal(string log) =>
        new($"The graphics driver refused a shader: {log.ReplaceLineEndings(" ")}");

    private int Locate(string name)
    {
        if (!_uniforms.TryGetValue(name, out var location))
        {
            _uniforms[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string defines, string source)
    {
        var shader = _gl.CreateShader(type);
        // GLSL wants the version line first, so the sources must not bring their own.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Refusal(_gl.GetShaderInfoLog(shader));
        }

        _gl.AttachShader(_handle, shader);
        // While attached it is only marked for deletion, and goes with the program.
        _gl.DeleteShader(shader);
    }
}
