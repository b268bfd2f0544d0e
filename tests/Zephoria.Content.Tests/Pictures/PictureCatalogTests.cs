/*
 * Rasterises each picture that PictureCatalog registers and fails on one that is nearly blank or
 * has the same pixels as another.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Zephoria.Content.Pictures;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Resources;

namespace Zephoria.Content.Tests.Pictures;

public sealed class PictureCatalogTests
{
    private const int Side = 64;

    [Fact]
    public void Every_picture_shows_something_and_no_two_are_the_same()
    {
        var library = new AssetLibrary();
        PictureCatalog.AddTo(library);
        var pathsByPixels = new Dictionary<string, string>();

        // Assert.All passes on an empty list, so an empty catalogue has to fail here.
        Assert.NotEmpty(library.Paths<Picture>());
        Assert.All(library.Paths<Picture>(), path =>
        {
            using var image = library.Find<Picture>(path)!.Rasterise(Side, Side);
            using var bitmap = SKBitmap.FromImage(image);
            var pixels = Convert.ToHexString(SHA256.HashData(bitmap.Bytes));

            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 64) > Side * Side / 20, $"{path} is all but empty.");
            // The message is built even on success, and its lookup works because TryAdd has run by
            // then.
            Assert.True(pathsByPixels.TryAdd(pixels, path), $"{path} is the same as {pathsByPixels[pixels]}.");
        });
    }
}
