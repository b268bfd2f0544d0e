/*
 * Registers three frames of a small jumping game, each drawn from its index alone when the library
 * runs its factory.
 */
using Zephoria.Content.Pictures.Kit;

namespace Zephoria.Content.City.Town;

/// <summary>The three pictures of the changing screen: moments of one game, so that their quick turn reads as play.</summary>
public static class ScreenPictures
{
    public static IReadOnlyList<string> Paths { get; } = ["Materials/Game1", "Materials/Game2", "Materials/Game3"];

    public static void AddTo(AssetLibrary library)
    {
        foreach (var (moment, path) in Paths.Index())
        {
            library.Add(path, () => Sketch.Of(350, 200, s => Draw(s, moment)));
        }
    }

    private static void Draw(Sketch s, int moment)
    {
        // A third of the 135 between repeats: the scenery shifts by 0, 45 and 90, and one more
        // step would match the first frame, so it loops evenly.
        var scroll = moment * 45;
        s.Wash(new Ink(0x62BFFA, 0xC9EEFF));
        for (var x = -scroll; x < 420; x += 135)
        {
            s.Oval(x + 70, 160, 62, 52, 0x8FDB8A);
            s.Box(x + 10, 26, 58, 20, 10, Colour.White);
            s.Star(x + 110, 70, 15, 0xFFD23F);
        }

        s.Box(0, 160, 350, 40, 0, 0xD79A5E);
        s.Box(0, 156, 350, 14, 0, 0x4DB85C);
        // It stands at 215, 140 and 65, so in the middle frame it is right under the chick, which
        // is then up at 76.
        s.Emoji("mushroom", 215 - (moment * 75), 140, 38);
        s.Emoji("baby-chick", 140, moment == 1 ? 76 : 128, 64, turn: (moment - 1) * 10);
    }
}
