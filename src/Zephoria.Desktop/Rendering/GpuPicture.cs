using Silk.NET.OpenGL;
using SkiaSharp;
using Zephoria.Engine.Drawing;

namespace Zephoria.Desktop.Rendering;

/// <summary>A picture as a texture, sharp enough for the largest size at which it has been shown.</summary>
internal sealed unsafe class GpuPicture(GL gl) : IDisposable
{
    private const int SmallestSide = 64;
    private const int LargestSide = 1024;

    private readonly uint _texture = gl.GenTexture();
    private int _side;

    public void Hold(Picture picture, float pixelsWide)
    {
        var proportions = picture.Size / MathF.Max(picture.Size.X, picture.Size.Y);
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixelsWide / proportions.X, SmallestSide, LargestSide));
        if (side <= _side)
        {
            return;
        }

        _side = side;
        var size = Vector2.Max(Vector2.Round(proportions * side), Vector2.One);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using var image = picture.Rasterise(bitmap.Width, bitmap.Height);
        image?.ReadPixels(bitmap.Info, bitmap.GetPixels());

        gl.Reset();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(GLEnum.LinearMipmapLinear, GLEnum.ClampToEdge);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose() => gl.DeleteTexture(_texture);
}
