using Silk.NET.OpenGL;

namespace Zephoria.Desktop.Rendering;

/// <summary>A texture of one 16-bit channel that can be drawn into: as depth, or as colour.</summary>
internal sealed unsafe class MapTexture(GL gl, bool isDepth) : IDisposable
{
    private readonly uint _texture = gl.GenTexture();
    private readonly uint _framebuffer = gl.GenFramebuffer();

    public Vector2 Size { get; private set; }

    /// <summary>Makes it the target of drawing. A new size loses what it held.</summary>
    public void DrawInto(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (size == Size)
        {
            return;
        }

        Size = size;
        var (storage, format, attachment, buffer) = isDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment, GLEnum.None)
            : (InternalFormat.R16, PixelFormat.Red, FramebufferAttachment.ColorAttachment0, GLEnum.ColorAttachment0);
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)size.X, (uint)size.Y, 0, format, PixelType.UnsignedShort, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(buffer);
        gl.ReadBuffer(buffer);
    }

    /// <summary>Copies its depths into the target of drawing, moved by whole texels.</summary>
    public void CopyDepths(int right, int up)
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, right, up, right + width, up + height, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_texture);
    }
}
