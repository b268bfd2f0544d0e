/*
 * Holds the GLSL sources and compiles them into five programs as the object is constructed, so a
 * refused shader surfaces there and not in mid-frame. Still and Mover share one lit source and
 * differ by a define. Picture and Blur share a vertex shader that needs no vertex data, which is
 * why DrawQuad can serve both once the caller has put one in use and set its uniforms.
 */
using Silk.NET.OpenGL;
using Zephoria.Engine.Meshes;

namespace Zephoria.Desktop.Rendering;

/// <summary>Every program that the world is drawn with.</summary>
internal sealed class Shaders(GL gl) : IDisposable
{
    private const string HeightVertex = """
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uToClip;

        void main()
        {
            gl_Position = uToClip * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// The corners come from the vertex number: 0 to 3 give (0,0), (1,0), (0,1) and (1,1), a
    /// triangle strip, and taking off 0.5 centres it.
    /// </summary>
    private const string QuadVertex = """
        uniform mat4 uToClip;
        out vec2 vPlace;

        void main()
        {
            vPlace = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = uToClip * vec4(vPlace - 0.5, 0.0, 1.0);
        }
        """;

    private const string PictureFragment = """
        in vec2 vPlace;
        uniform sampler2D uSource;
        out vec4 oColour;

        void main()
        {
            const float SHARPEN = -0.5;
            oColour = texture(uSource, vec2(vPlace.x, 1.0 - vPlace.y), SHARPEN);
        }
        """;

    /// <summary>
    /// The weights add up to 0.5 and each pair reads twice, so the total is 1 and an even area
    /// keeps its value.
    /// </summary>
    private const string BlurFragment = """
        in vec2 vPlace;
        uniform sampler2D uSource;
        uniform vec2 uStep;
        out vec4 oColour;

        float pair(float steps)
        {
            return texture(uSource, vPlace + uStep * steps).r + texture(uSource, vPlace - uStep * steps).r;
        }

        void main()
        {
            // A step is at most two texels, so each read falls between two and none is skipped.
            oColour = vec4(0.06 * pair(0.0) + 0.21 * pair(0.75) + 0.14 * pair(1.75) + 0.068 * pair(2.75) + 0.022 * pair(3.75));
        }
        """;

    /// <summary>
    /// Invariant formatting keeps a decimal comma out of the GLSL, and the last line break lets
    /// Mover append a define of its own.
    /// </summary>
    private static readonly string Measures = FormattableString.Invariant(
        $"#define JOINTS {Mesh.MaxJoints}\n#define HEIGHT_RANGE {HeightSheet.Range:0.0}\n");

    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even an empty one.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>For merged scenery, which is in world space already.</summary>
    public ShaderProgram Still { get; } = new(gl, LitShader.Vertex, LitShader.Fragment, Measures);

    public ShaderProgram Mover { get; } = new(gl, LitShader.Vertex, LitShader.Fragment, Measures + "#define MOVER");

    /// <summary>
    /// Writes no colour; the depth comes from the position alone.
    /// </summary>
    public ShaderProgram Height { get; } = new(gl, HeightVertex, "void main() {}");

    public ShaderProgram Picture { get; } = new(gl, QuadVertex, PictureFragment);

    public ShaderProgram Blur { get; } = new(gl, QuadVertex, BlurFragment);

    /// <summary>Draws the square of side one about the origin with <see cref="Picture"/> or <see cref="Blur"/>.</summary>
    public void DrawQuad()
    {
        DrawTally.Add(triangles: 2);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        Array.ForEach([Still, Mover, Height, Picture, Blur], program => program.Dispose());
        gl.DeleteVertexArray(_noVertices);
    }
}
