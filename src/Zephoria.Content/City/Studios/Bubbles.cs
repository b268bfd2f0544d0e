/*
 * Builds the fixed lists of speech bubbles, one list per mood or activity. Each list is made once,
 * when the class is first used, by passing a side and icon names to On, which pairs a sketch from
 * Draw with a width and an offset from the head. The order of names within a list matters to
 * callers that pick by position, as they do with live content.
 */
using Zephoria.Content.Pictures.Kit;

namespace Zephoria.Content.City.Studios;

/// <summary>
/// The speech bubbles over streamers' heads. Up to three show at once, so each kind has its own side: feelings on the left,
/// what is being played or sold in the middle, and the talk of the show on the right.
/// </summary>
public static class Bubbles
{
    private const int Left = -1;
    private const int Middle = 0;
    private const int Right = 1;
    private const float Width = 1.45f;

    /// <summary>
    /// Must stay above the lists: static initialisers run in textual order, and On multiplies by
    /// this value, so below them it would still be zero and the side bubbles would fall in the
    /// middle. It is the world direction of screen right at the usual yaw only.
    /// </summary>
    private static readonly Vector3 ScreenRight = Vector3.Transform(Vector3.UnitX, WorldNode.Heading(Camera.UsualYaw));

    public static IReadOnlyList<Bubble> happyEmojis { get; } =
        On(Left, "smiling-face-with-smiling-eyes", "grinning-face-with-big-eyes", "star-struck");

    public static IReadOnlyList<Bubble> angryEmojis { get; } = On(Left, "angry-face", "face-with-steam-from-nose");

    public static IReadOnlyList<Bubble> hungryEmojis { get; } = On(Left, "doughnut", "hamburger", "french-fries");

    public static IReadOnlyList<Bubble> flowerEmojis { get; } = On(Left, "cherry-blossom", "tulip", "sunflower", "bouquet");

    public static IReadOnlyList<Bubble> loveEmojis { get; } =
        On(Left, "sparkling-heart", "two-hearts", "smiling-face-with-heart-eyes");

    public static IReadOnlyList<Bubble> sleepEmojis { get; } = On(Left, "zzz", "sleeping-face");

    public static IReadOnlyList<Bubble> thirstyEmojis { get; } = On(Left, "cup-with-straw", "bubble-tea", "droplet");

    public static IReadOnlyList<Bubble> chatEmojis { get; } = On(Right, "love-letter", "hot-beverage", "thumbs-up");

    public static IReadOnlyList<Bubble> makingFriendsEmojis { get; } = On(Right, "waving-hand", "heart-hands");

    public static IReadOnlyList<Bubble> singEmojis { get; } = On(Right, "microphone", "musical-notes");

    public static IReadOnlyList<Bubble> readingEmojis { get; } = On(Right, "open-book", "books");

    public static IReadOnlyList<Bubble> chickenDinnerEmojis { get; } = On(Right, "top-hat", "magic-wand");

    public static IReadOnlyList<Bubble> wangZheRongYaoEmojis { get; } =
        On(Right, "face-with-tears-of-joy", "rolling-on-the-floor-laughing");

    public static IReadOnlyList<Bubble> largeScaleEmojis { get; } = On(Right, "fire", "collision");

    /// <summary>By live content, which counts from 1.</summary>
    public static IReadOnlyList<Bubble> youxi { get; } = On(
        Middle, "video-game", "puzzle-piece", "game-die", "musical-notes", "chequered-flag", "tractor",
        "ghost", "crossed-swords", "parachute", "castle", "stopwatch", "trophy");

    /// <summary>By live content, which counts from 1.</summary>
    public static IReadOnlyList<Bubble> zhibo { get; } = On(
        Middle, "shopping-bags", "pencil", "cookie", "potted-plant", "running-shoe", "teddy-bear",
        "lipstick", "dress", "mobile-phone", "handbag", "ring", "automobile");

    /// <summary>
    /// A side of -1 or 1 moves the bubble 1.45 * 0.72 = 1.044 along the screen and 0.05 up. The
    /// middle gets no sideways shift, as its side is 0, and rises 0.55 instead to clear its
    /// neighbours.
    /// </summary>
    private static Bubble[] On(int side, params string[] icons) =>
    [
        .. icons.Select(icon => new Bubble(
            Sketch.Centred(100, s => Draw(s, icon, side)),
            Width,
            (ScreenRight * side * Width * 0.72f) + new Vector3(0, side == Middle ? 0.55f : 0.05f, 0))),
    ];

    private static void Draw(Sketch s, string icon, int side)
    {
        // The larger tinted pass goes first, so that the white one leaves a rim of 2.5 showing.
        foreach (var (colour, swell) in ((Colour, float)[])[(0x8E86B8, 2.5f), (Colour.White, 0)])
        {
            // Turns the tail by -42, 0 or 42 degrees. The turn ends with each pass, so the icon
            // below is drawn upright.
            using var towardsTheHead = s.At(0, -3, turn: side * 42);
            s.Disc(0, 0, 37 + swell, colour);
            s.Shape("M-9 33L0 47L9 33Z", colour, swell + 1);
        }

        s.Emoji(icon, 0, -3, 52);
    }
}
