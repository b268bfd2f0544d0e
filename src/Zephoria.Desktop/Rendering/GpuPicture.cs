/*
 * Rasterises a picture into a mipmapped texture, and does so again only when it is shown larger
 * than the texture allows for. Hold does the sizing and drawing, and must run before Bind gives
 * anything to sample. Upload then calls itself once for each smaller level.
 */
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
        // The longer side becomes 1. A 100 by 200 picture gives (0.5, 1), so 150 pixels wide asks
        // for a longer side of 300, rounded up to 512, and a bitmap of 256 by 512.
        var proportions = picture.Size / MathF.Max(picture.Size.X, picture.Size.Y);
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixelsWide / proportions.X, SmallestSide, LargestSide));
        // Only the size is compared, not the picture, so each instance has to stay with one
        // picture.
        if (side <= _side)
        {
            return;
        }

        _side = side;
        var size = Vector2.Max(Vector2.Round(proportions * side), Vector2.One);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using var image = picture.Rasterise(bitmap.Width, bitmap.Height);
        // Without an image the bitmap stays transparent, and is uploaded as such.
        image?.ReadPixels(bitmap.Info, bitmap.GetPixels());

        gl.Reset();
        Bind();
        Upload(bitmap, level: 0);
        gl.SetSampling(GLEnum.LinearMipmapLinear, GLEnum.ClampToEdge);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose() => gl.DeleteTexture(_texture);

    /// <summary>With all its halvings. Asked to make those itself, a software driver stalls while it compiles a shader.</summary>
    private void Upload(SKBitmap bitmap, int level)
    {
        gl.TexImage2D(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // Mipmapped sampling needs every level down to 1 by 1. A side that reaches 1 stays there
        // while the other goes on halving: 4 by 1, 2 by 1, 1 by 1.
        if (bitmap.Width > 1 || bitmap.Height > 1)
        {
            var size = new SKSizeI(Math.Max(1, bitmap.Width / 2), Math.Max(1, bitmap.Height / 2));
            using var half = bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
            Upload(half, level + 1);
        }
    }
}
