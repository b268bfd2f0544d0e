/*
 * Draws street scenes in which a shared setting is painted first and one building over it. Each
 * public method passes Street a sky ink and a callback; Street paints the backdrop, moves the
 * origin to the doorstep and then runs the callback. Inside it, negative y goes up the building
 * and positive y comes forward over the pavement. Depth comes only from the order of the calls, so
 * roofs, signs and awnings follow the walls that they cover.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures;

/// <summary>Each studio's building, seen from the street. The origin is on the pavement, in front of its door.</summary>
internal static class StudioFronts
{
    public static Picture StarShow() => Street(new Ink(0x7A55D8, 0xFFB3D4), s =>
    {
        s.Beam(-170, -60, 330, 160, 0.6f);
        s.Beam(170, -60, 330, 200, 0.6f);
        // The beams and discs come before the house so that its walls hide their lower parts and
        // the discs rise from behind the roof.
        s.Disc(0, -200, 92, 0xFFD3E8);
        s.Disc(0, -200, 80, 0xC72C79);
        s.BareHouse(0, 0, 340, 190, 0xFF86BC);
        s.GoldStar(0, -250, 54);
        s.Box(-62, -96, 124, 96, 0, new Ink(0x6A1B52, 0xFFC96B));
        s.Shape("M-62-96H-6Q-16-46-48-30L-42 0H-62ZM62-96H6Q16-46 48-30L42 0H62Z", Ink.Lit(0xD92551));
        foreach (var (x, act) in ((float, string)[])[(-118, "microphone"), (114, "mirror-ball")])
        {
            s.Box(x - 32, -84, 64, 70, 8, Gilt);
            s.Box(x - 27, -79, 54, 60, 5, Cream);
            s.Emoji(act, x, -49, 46);
        }

        s.Box(-150, -166, 300, 72, 16, 0xC72C79);
        s.Box(-130, -147, 260, 34, 8, Cream);
        // The two rows follow the borders of the sign above and below its cream panel, twelve
        // bulbs in each, so they depend on both boxes.
        for (var x = -132; x <= 132; x += 24)
        {
            s.Bulb(x, -157, 4.5f);
            s.Bulb(x, -103, 4.5f);
        }

        for (var x = -88; x <= 88; x += 44)
        {
            s.Star(x, -129, 14, 0xF2559F);
        }

        // The carpet ends at y 56, which is exactly the bottom of the canvas: 344 + 56 = 400.
        s.Shape("M-44 0H44L78 56H-78Z", new Ink(0xD92551, Red));
    });

    public static Picture Sns() => Street(new Ink(0x23408F, 0x6FE3D0), s =>
    {
        s.Mast(140, -200, 0.7f, White);
        s.BareHouse(0, 0, 340, 200, 0x2DB985);
        s.Box(-104, -276, 208, 140, 26, Night);
        s.Glow(0, -206, 100, Mint.WithAlpha(0.6f));
        s.Frame(-92, -264, 184, 116, 18, 6, 0x8DFFD9);
        s.Glyph("game-controller-fill", 0, -206, 116, White);
        s.Stroke("M-150-166H-122M-150-146H-122M120-166H144M120-146H144", 7, 0xB5FFE6);
        s.Box(-156, -112, 306, 112, 10, Night);
        s.Line(-144, -100, 138, -100, 5, Pink);
        s.Box(-36, -84, 68, 84, 5, new Ink(0x8DFFD9, Blue));
        s.Line(-2, -84, -2, 0, 3, Night);
        // The callback draws in the monitor's own coordinates, which are scaled as well: an emoji
        // of 140 comes out about 64 wide at 0.46.
        s.Monitor(-96, -52, 0.46f, new Ink(Violet, Pink), () => s.Emoji("racing-car", 0, -22, 140));
        s.Monitor(91, -52, 0.46f, new Ink(Blue, Sky), () => s.Emoji("trophy", 0, 0, 96));
    });

    public static Picture Food() => Street(new Ink(0xFF9A56, 0xFFD98A), s =>
    {
        s.Cloud(142, -274, 0.5f, White);
        // The chimney goes in before the roof so that the roof covers its foot.
        s.Box(112, -250, 36, 70, 5, Ink.Lit(0xD9744F));
        s.BareHouse(0, 0, 340, 180, 0xFFF6E3);
        s.Shape("M-178-164L-146-216H146L178-164Z", Ink.Lit(0x8B3FC2), swell: 8);
        s.Disc(0, -214, 76, 0x6C1A96);
        s.Disc(0, -214, 67, new Ink(White, Cream));
        s.Emoji("steaming-bowl", 0, -219, 102);
        s.Box(-150, -96, 200, 76, 8, new Ink(0xF0A04B, 0xFFEDB8));
        s.Emoji("pizza", -114, -48, 48);
        s.Emoji("shortcake", -50, -48, 50);
        s.Emoji("hamburger", 14, -46, 50);
        // The counter follows the dishes and overlaps their lower edge, so they seem to stand
        // behind it.
        s.Box(-158, -26, 216, 13, 6, Wood);
        s.Box(76, -96, 66, 96, 7, Ink.Lit(0x8B3FC2));
        s.Disc(109, -58, 17, 0xFFEDB8);
        s.Awning(-176, -128, 352, 42, 0x9B51D0);
    });

    public static Picture Shopping() => Street(new Ink(0x4FAEF7, 0xD9F3FF), s =>
    {
        s.BareHouse(0, 0, 340, 210, 0xFF9D4D);
        s.Bunting(-170, -50, -196, 10, 3);
        s.Bunting(50, 170, -196, 10, 3);
        // The handle is drawn before the bag, which hides the lower part of the ring.
        s.Ring(0, -272, 30, 10, 0xC9501A);
        s.Shape("M-56-262H56L64-152H-64Z", Ink.Lit(0xFFF1D6), swell: 8);
        s.Heart(0, -204, 36, Ink.Lit(Red));
        s.Box(-156, -100, 306, 100, 6, White);
        s.Box(-148, -92, 104, 82, 5, new Ink(0xBFE9FF, 0xF0FAFF));
        s.Box(38, -92, 104, 82, 5, new Ink(0xBFE9FF, 0xF0FAFF));
        s.Box(-34, -92, 62, 92, 4, Ink.Lit(Blue));
        s.Line(-3, -92, -3, -2, 3, White);
        s.Emoji("dress", -96, -46, 66);
        s.Emoji("handbag", 90, -42, 58);
        s.Awning(-176, -130, 352, 40, 0xEE6F1A);
        // A parcel is placed by its base. The first is 46 high and stands at y 26, so the second
        // rests on it at 26 - 46 = -20.
        s.Parcel(176, 26, 62, 46);
        s.Parcel(180, -20, 44, 34);
        s.Emoji("shopping-cart", -172, -4, 70);
    });

    private static Picture Street(Ink sky, Action<Sketch> building) => Sketch.Of(600, 400, s =>
    {
        const float ground = 344;
        s.Box(0, 0, s.Width, ground, 0, sky);
        s.Cloud(70, 96, 0.7f, Shine(0.7f));
        s.Cloud(540, 70, 0.55f, Shine(0.7f));
        s.FarSkyline(ground, 0.72f, Shine(0.26f));
        s.Box(0, ground, s.Width, s.Height - ground, 0, new Ink(0xE3D7D2, 0xF8F1E8));
        s.Box(0, s.Height - 12, s.Width, 12, 0, 0x8190B8);
        s.Tree(62, ground + 14, 1.3f, 0x58C96B);
        s.Tree(544, ground + 14, 1.15f, 0x58C96B);
        // The origin becomes (300, 344) and stays there while the building is drawn, so this must
        // come after the setting, which uses canvas coordinates.
        using var door = s.At(s.Width / 2, ground);
        building(s);
    });
}
