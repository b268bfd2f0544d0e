using Zephoria.Content.Pictures;
using Zephoria.Content.Pictures.Kit;

namespace Zephoria.Content.City.Studios;

/// <summary>The signs that float over rooms. They face the camera and say what they mean without words.</summary>
public static class Signs
{
    internal static readonly Picture Plus = Pin(0x40C057, s => s.Stroke("M-15-8H15M0-23V7", 10, Colour.White));
    private static readonly Picture Question = Pin(0xF19236, s => s.Text("?", 0, -8, 56, Colour.White, swell: 1));

    private static readonly Picture Padlock = Sketch.Centred(100, s =>
    {
        s.Disc(0, 0, 46, Colour.White);
        s.Disc(0, 0, 40, Ink.Lit(0x6C7699));
        s.Glyph("lock-key-fill", 0, -1, 50, Colour.White);
    });

    /// <summary>Over a room that can be bought.</summary>
    public static WorldNode ForSale() => Floating(Plus, width: 2.7f, bounce: 0.14f);

    /// <summary>Over a room that is not on offer yet.</summary>
    public static WorldNode Locked() =>
        new WorldNode().Holding(new PictureNode(Padlock, 1.7f) { FacesCamera = true, IsOnTop = true });

    /// <summary>Over a room whose streamer has a question for the boss.</summary>
    public static WorldNode Dilemma() => Floating(Question, width: 2.6f, bounce: 0.22f);

    /// <summary>Over what the tutorial wants tapped.</summary>
    public static WorldNode MapMarker() =>
        Floating(Assets.Load<Picture>(PicturePaths.MapMarker) ?? Plus, width: 2.8f, bounce: 0.3f);

    private static WorldNode Floating(Picture picture, float width, float bounce)
    {
        const float bouncesPerSecond = 0.8f;
        var face = new PictureNode(picture, width) { FacesCamera = true, IsOnTop = true };
        face.Animate(() => face.Position = new Vector3(0, bounce * (float)double.SinPi(2 * bouncesPerSecond * Clock.Time), 0));
        return new WorldNode().Holding(face);
    }

    private static Picture Pin(Colour colour, Action<Sketch> symbol) => Sketch.Centred(100, s =>
    {
        const string outline = "M0 42L-13 21A32 32 0 1 1 13 21Z";
        s.Shape(outline, colour.Darker(0.35f), swell: 7.5f);
        s.Shape(outline, Colour.White, swell: 6);
        s.Shape(outline, Ink.Lit(colour), swell: 0.5f);
        symbol(s);
    });
}
