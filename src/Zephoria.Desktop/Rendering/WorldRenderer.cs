/*
 * Turns a node tree into a finished picture once per call of Draw. The tree is first collected
 * into List, which the later steps read. Pictures and lighting are prepared, then plain scenery is
 * restored from an earlier frame or drawn afresh, and highlighted scenery, movers, see-through
 * parts and pictures go over it in that order. The passes lean on each other: the later ones use
 * GPU copies, uniforms and blending state that the earlier ones left. The multisampled result is
 * finally copied to a plain buffer, which is handed back.
 */
using Silk.NET.OpenGL;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Desktop.Rendering;

/// <summary>Draws one tree of world nodes, frame after frame, and keeps what can be kept between the frames.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Every OpenGL 3.3 driver has this many.</summary>
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly Shaders _shaders;
    private readonly GpuCache<StillBatch, GpuMesh> _batches;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Picture, GpuPicture> _pictures;
    private readonly Lighting _lighting;
    private readonly KeptScenery _kept;
    private readonly Framebuffer _multisampled;
    private readonly Framebuffer _smoothed;
    /// <summary>
    /// Scratch space that Draw overwrites for each node; a mesh with more joints than this would
    /// overrun it.
    /// </summary>
    private readonly Matrix4x4[] _placements = new Matrix4x4[Mesh.MaxJoints];

    public WorldRenderer(GL gl, Shaders shaders)
    {
        (_gl, _shaders) = (gl, shaders);
        _batches = new(() => new GpuMesh(gl));
        _meshes = new(() => new GpuMesh(gl));
        _pictures = new(() => new GpuPicture(gl));
        _lighting = new Lighting(gl, shaders, _batches);
        _kept = new KeptScenery(gl, Samples);
        _multisampled = new Framebuffer(gl, Samples, hasDepthAndStencil: true);
        _smoothed = new Framebuffer(gl, samples: 0, hasDepthAndStencil: false);
    }

    public RenderList List { get; } = new();

    /// <summary>Draws the view, and answers with the buffer that holds it until the next call.</summary>
    public Framebuffer Draw(Node root, in Viewpoint view, Colour background)
    {
        List.Collect(root, view);
        _gl.Reset();
        PreparePictures();
        _lighting.Update(List);

        _multisampled.DrawInto(view.Size);
        // Only scenery without a highlight is offered for keeping, so a restored frame never
        // carries an old highlight.
        if (!_kept.TryRestore(List, background, _multisampled))
        {
            // Colour is multiplied by alpha beforehand: (1, 0.5, 0) at alpha 0.5 clears to (0.5,
            // 0.25, 0, 0.5).
            _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            DrawScenery(highlighted: false);
            _kept.Offer(_multisampled);
        }

        _multisampled.DrawInto(view.Size);
        DrawScenery(highlighted: true);
        DrawMovers();
        DrawSeeThrough();
        DrawPictures(onTop: false);
        DrawPictures(onTop: true);

        _smoothed.DrawInto(view.Size);
        _multisampled.CopyTo(_smoothed.Handle);
        _batches.EndFrame();
        _meshes.EndFrame();
        _pictures.EndFrame();
        return _smoothed;
    }

    /// <summary>Frees the driver's copies now, where the next frame will show other things.</summary>
    public void Forget()
    {
        _batches.Clear();
        _meshes.Clear();
        _pictures.Clear();
    }

    /// <summary>
    /// The shaders were handed in and are not disposed here.
    /// </summary>
    public void Dispose()
    {
        Forget();
        Array.ForEach<IDisposable>([_lighting, _kept, _multisampled, _smoothed], part => part.Dispose());
    }

    /// <summary>Before all else, since a picture of a model is itself drawn with OpenGL.</summary>
    private void PreparePictures()
    {
        foreach (var node in List.Pictures)
        {
            // Never below its own width, so that a bubble that pops up from nothing is rasterised once.
            var width = MathF.Max(node.Width, node.Placement(List.View).X.Length());
            // The quad has side one, so the length of the placement's first row is its drawn
            // width. A picture 2 wide, shrunk to 0.2 at 50 pixels per unit, is still held at 100
            // pixels.
            _pictures[node.Picture].Hold(node.Picture, width * List.View.PixelsPerUnit);
        }
    }

    private void DrawScenery(bool highlighted)
    {
        var still = _lighting.Apply(_shaders.Still, List.View);
        foreach (var batch in List.Batches)
        {
            // Asked for even when it is not drawn, so that the copy is still there when the camera moves again.
            var copy = _batches[batch].Holding(batch);
            // The comparison with zero binds first, so a batch belongs to just one of the two
            // passes.
            if (batch.Highlight.A > 0 == highlighted)
            {
                still.Set("uHighlight", batch.Highlight);
                copy.Draw(0, batch.FacingIndexCount);
            }
        }
    }

    private void DrawMovers()
    {
        // Blobs go under the movers, or they would darken their feet.
        _lighting.Apply(_shaders.Mover, List.View);
        // Sheets are blended without writing depth, so they cannot hide each other or the feet
        // drawn next.
        SetBlending(blends: true, writesDepth: false);
        foreach (var sheet in List.BlobShadows)
        {
            Draw(sheet, 0, sheet.Mesh.Indices.Length);
        }

        SetBlending(blends: false, writesDepth: true);
        foreach (var mover in List.Movers)
        {
            Draw(mover, 0, mover.Mesh.SolidIndexCount);
        }
    }

    private void DrawSeeThrough()
    {
        // Relies on DrawMovers having left the Mover program in use, as Draw only sets uniforms.
        // Both lists are walked from the end, against the order of the solid passes, because
        // blending depends on order.
        SetBlending(blends: true, writesDepth: false);
        for (var i = List.Movers.Length - 1; i >= 0; i--)
        {
            var mover = List.Movers[i];
            Draw(mover, mover.Mesh.SolidIndexCount, mover.Mesh.Indices.Length);
        }

        // A mirrored mover may have left the winding reversed.
        _gl.FrontFace(FrontFaceDirection.Ccw);
        var still = _shaders.Still.Use();
        for (var i = List.Batches.Length - 1; i >= 0; i--)
        {
            var batch = List.Batches[i];
            still.Set("uHighlight", batch.Highlight);
            // No Holding is needed, since DrawScenery has already called it for every batch this
            // frame.
            _batches[batch].Draw(batch.SolidIndexCount, batch.IndexCount);
        }
    }

    private void DrawPictures(bool onTop)
    {
        // Blending stays on and depth unwritten from DrawSeeThrough, so this must run after it.
        var program = _shaders.Picture.Use();
        _gl.Switch(EnableCap.DepthTest, !onTop);
        _gl.Disable(EnableCap.CullFace);
        for (var i = List.Pictures.Length - 1; i >= 0; i--)
        {
            var node = List.Pictures[i];
            if (node.IsOnTop == onTop)
            {
                _pictures[node.Picture].Bind();
                // Row vectors: the placement applies first, then the view.
                program.Set("uToClip", node.Placement(List.View) * List.View.ToClip);
                _shaders.DrawQuad();
            }
        }
    }

    private void Draw(MeshNode node, int firstIndex, int endIndex)
    {
        // A mesh without see-through parts, say 300 solid indices of 300, ends here before
        // anything is uploaded.
        if (firstIndex == endIndex)
        {
            return;
        }

        // The world matrix is also kept in a local, because the first joint overwrites slot 0.
        // Without joints slot 0 serves as the only one: count 1, last joint 0.
        var world = _placements[0] = node.WorldMatrix;
        var joints = node.Joints.AsSpan();
        for (var i = 0; i < joints.Length; i++)
        {
            _placements[i] = joints[i] * world;
        }

        var count = Math.Max(joints.Length, 1);
        _shaders.Mover.Set("uJoints", _placements.AsSpan(0, count));
        _shaders.Mover.Set("uLastJoint", count - 1);
        _shaders.Mover.Set("uHighlight", node.Highlight);
        // A negative determinant means mirroring, as with scale (-1, 1, 1), which turns the
        // triangles' winding round.
        _gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        _meshes[node.Mesh].Holding(node.Mesh).Draw(firstIndex, endIndex);
    }

    private void SetBlending(bool blends, bool writesDepth)
    {
        _gl.Switch(EnableCap.Blend, blends);
        _gl.DepthMask(writesDepth);
    }
}
