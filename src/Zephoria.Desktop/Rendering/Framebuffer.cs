/*
 * Wraps an OpenGL framebuffer and its renderbuffers. DrawInto must come first, since it allocates
 * the storage and sets the size that CopyTo and Read use. A multisampled picture has to be copied
 * into a single-sampled one before Read, as OpenGL cannot read its pixels directly.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephoria.Desktop.Rendering;

/// <summary>An offscreen picture, which takes the size that it is asked for.</summary>
internal sealed unsafe class Framebuffer(GL gl, uint samples, bool hasDepthAndStencil) : IDisposable
{
    private readonly uint _colour = gl.GenRenderbuffer();
    /// <summary>
    /// Generated even when unwanted, but given storage only if hasDepthAndStencil is set.
    /// </summary>
    private readonly uint _depthAndStencil = gl.GenRenderbuffer();
    private int _width, _height;

    public uint Handle { get; } = gl.GenFramebuffer();

    /// <summary>Makes it the target of drawing. A new size loses what it held.</summary>
    public void DrawInto(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        // Binding and viewport come before this test because they are needed even when the storage
        // can stay.
        if (size == new Vector2(_width, _height))
        {
            return;
        }

        (_width, _height) = ((int)size.X, (int)size.Y);
        // Attach reads the size fields, so they are updated first.
        Attach(_colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepthAndStencil)
        {
            Attach(_depthAndStencil, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    public void CopyTo(uint target, bool withDepth = false)
    {
        var parts = ClearBufferMask.ColorBufferBit
            | (withDepth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Source and target areas match, as resolving samples requires, and depth can only be
        // copied with Nearest.
        gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, parts, BlitFramebufferFilter.Nearest);
    }

    public SKImage Read()
    {
        using var upsideDown = new SKBitmap(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)_width, (uint)_height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        using var upright = new SKBitmap(upsideDown.Info);
        for (var row = 0; row < _height; row++)
        {
            // OpenGL's first row is the bottom one: at height 4, row 0 is taken from row 3. The
            // span runs on to the bitmap's end, so it is cut to one row.
            upsideDown.GetPixelSpan(0, _height - 1 - row)[..upright.RowBytes].CopyTo(upright.GetPixelSpan(0, row));
        }

        // An immutable bitmap lets the image share its pixels instead of copying them.
        upright.SetImmutable();
        return SKImage.FromBitmap(upright);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([_colour, _depthAndStencil]);
    }

    /// <summary>
    /// Works on the bound framebuffer, so DrawInto binds Handle beforehand.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
