/*
 * Tiles a picture over its box and slides the tiling as time passes. A per-frame callback adds
 * speed times elapsed time to the offsets, and Draw uses their fractions to place the tiles.
 */
using SkiaSharp;

namespace Zephoria.Client.UI.Common;

/// <summary>A picture that scrolls through its box without end. Speeds are whole pictures a second.</summary>
public sealed class CommonUVAnimation : Image
{
    public CommonUVAnimation(Picture? picture)
        : base(picture)
    {
        Clips = true;
        Animate(() => (deltX, deltY) = (deltX + (SpeedX * Clock.Delta), deltY + (SpeedY * Clock.Delta)));
    }

    public float SpeedX { get; set; } = 1;

    public float SpeedY { get; set; } = 1;

    public float deltX { get; private set; }

    public float deltY { get; private set; }

    protected override void Draw(Painter painter, SKRect box)
    {
        // X falls in (-1, 0] and Y in [-1, 0), so two tiles each way cover the box: at 0.25 the
        // columns start at -0.25 and 0.75.
        var shift = new Vector2(MathF.Floor(deltX) - deltX, deltY - MathF.Floor(deltY) - 1);
        for (var tile = 0; Picture is not null && tile < 4; tile++)
        {
            var corner = (shift + new Vector2(tile % 2, tile / 2)) * new Vector2(box.Width, box.Height);
            painter.DrawPicture(Picture, SKRect.Create(corner.X, corner.Y, box.Width, box.Height), Colour);
        }
    }
}
