/*
 * Chooses and draws the decoration of a wall by room and level, and holds the arrangements and
 * furniture that the looks share. Draw lifts the wall to hanging height and hands over to Looks,
 * which joins the room tables of the four studios. Collection, Neon and Signed each take a look
 * and return a new one that adds pieces round it, so a room supplies only what is its own. The
 * shelf and frame helpers below them serve those arrangements.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>Posters, then frames and shelves, then a collection, then neon, and at last a backdrop for the whole wall.</summary>
internal static partial class WallDecorations
{
    /// <summary>
    /// Height of the looks' own zero above the place passed to Draw. Positions inside a look count
    /// from here, so a negative y is still well up the wall.
    /// </summary>
    private const float Middle = 2.25f;
    private const float ShelfDepth = 0.34f;

    /// <summary>
    /// Built once, when the class is initialised. StarShowRooms is computed on demand and not
    /// stored in a field, so it doesn't depend on the order in which static fields of a partial
    /// class are set.
    /// </summary>
    private static readonly RoomLadder Looks = new([.. StarShowRooms, .. SnsRooms, .. FoodRooms, .. ShoppingRooms]);

    // By studio.
    private static readonly Action<MeshBuilder, Colour>[] Keepsakes =
    [
        (shelf, colour) => Wares.Perfume(shelf.Scale(1.5f), colour),
        Wares.Figurine,
        (shelf, colour) => Wares.Jar(shelf.Scale(1.3f), 0.24f, colour, Cream),
        (shelf, colour) => Wares.Handbag(shelf, 0.38f, colour),
    ];

    /// <summary>
    /// The lift happens here once; a look called in any other way would have to be raised by its
    /// caller.
    /// </summary>
    public static void Draw(MeshBuilder wall, AreaTheme theme, int level) => Looks.Draw(wall.Up(Middle), theme, level);

    /// <summary>The room's collection on the wall between a shelf of keepsakes and a frame.</summary>
    private static Ladder.Look Collection(Ladder.Look collection) => (wall, theme) =>
    {
        // The shelf ends at -1.2 and the frame begins near 1.1, which leaves the collection about
        // 2.3 of width round its centre.
        DisplayShelf(wall.At(-1.85f, -0.25f, 0), theme);
        collection(wall.At(-0.05f, 0, 0), theme);
        Frame(wall.At(1.65f, 0.05f, 0), theme, 1.05f, theme.Second);
    };

    /// <summary>The collection moved aside for a neon sign of the room's.</summary>
    private static Ladder.Look Neon(Ladder.Look collection) => (wall, theme) =>
    {
        collection(wall.At(-1.72f, 0, 0), theme);
        var sign = wall.At(0.25f, -0.55f, 0.05f).Extrude(Outline.RoundedRectangle(1.8f, 1.15f, 0.22f), 0.1f, Styling.Night)
            .At(0, 0.575f, 0.05f);
        // The rectangle stands on its foot, while the sign's place is now its centre, so the
        // points come down by half of 1.03. The tube then runs 0.06 inside the edge on all sides.
        var tube = Array.ConvertAll(Outline.RoundedRectangle(1.68f, 1.03f, 0.18f), point => point with { Y = point.Y - 0.515f });
        sign.Trace(tube, 0.3f, Coat.Glow(theme.Main.Darker(0.3f), Styling.Night))
            .Trace(tube, 0.07f, Coat.Glow(theme.Main.Lighter(0.35f)));
        var inside = sign.Forward(0.02f);
        inside.At(-0.34f, 0, 0).Sticker(theme.Motif(0.72f), theme.Glow).Sticker(theme.Motif(0.46f), Coat.Glow(theme.Main));
        inside.At(0.4f, 0, 0).Trace(theme.Plaque(0.6f), 0.2f, Coat.Glow(theme.Accent.Lighter(0.3f))).Twinkle(0.15f);
        Bookshelf(wall.At(2, -0.55f, 0), theme);
        DisplayShelf(wall.At(2, 0.12f, 0), theme);
    };

    /// <summary>A set for the whole wall with the room's sign lit at its head.</summary>
    private static Ladder.Look Signed(Ladder.Look backdrop) => (wall, theme) =>
    {
        backdrop(wall, theme);
        // Half of the sign's thickness is 0.03, so its back rests exactly at BoardDepth.
        var sign = wall.At(0, 0.42f, BoardDepth + 0.03f).Extrude(Outline.Polygon(16, 0.36f), 0.06f, theme.Metal);
        sign.Forward(0.03f).Dot(0.3f, theme.Second).Sticker(theme.Motif(0.46f), theme.Glow);
    };

    /// <summary>
    /// Face and motif are fractions of the width, so one number scales the whole frame. Its back
    /// touches the wall, as the step forward is half the thickness.
    /// </summary>
    private static void Frame(MeshBuilder centre, AreaTheme theme, float width, Colour colour) =>
        centre.Forward(0.04f).Extrude(theme.Plaque(width), 0.08f, Cream, bevel: 0.025f).Forward(0.04f)
            .Sticker(theme.Plaque(width * 0.8f), Coat.Fade(colour, colour.Lighter(0.3f)))
            .Sticker(theme.Motif(width * 0.42f), Cream);

    /// <summary>Returns its top.</summary>
    private static MeshBuilder Shelf(MeshBuilder wall, AreaTheme theme) =>
        wall.Forward(ShelfDepth / 2).Up(-0.07f).Box(1.3f, 0.07f, ShelfDepth, theme.Body, bevel: 0.02f).Up(0.07f);

    private static void Bookshelf(MeshBuilder wall, AreaTheme theme)
    {
        // Shelf returns its top, level with the place passed in, so things can be stood on it
        // without further offsets.
        var shelf = Shelf(wall, theme);
        Wares.Books(shelf.At(-0.32f, 0, 0), 5, 0.42f, theme);
        shelf.At(0.32f, 0, 0).Box(0.24f, 0.08f, 0.18f, Slate).Up(0.25f).Badge(theme, 0.38f, Gold);
    }

    private static void DisplayShelf(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, place) in Shelf(wall, theme).Row(3, 0.42f).Index())
        {
            // Areas count from 1 and the array from 0, so area 3 takes entry 2, the jar. An area
            // without an entry here would throw.
            Keepsakes[(int)theme.Area - 1](place, theme.Bright(i));
        }
    }

    /// <summary>
    /// A rod 1.8 long with a bracket at each end; the brackets reach from the wall to a depth of
    /// 0.2 and so hold the rod at 0.14. The returned place is the rail's middle, for hanging things
    /// from.
    /// </summary>
    private static MeshBuilder Rail(MeshBuilder wall, Colour colour)
    {
        var rail = wall.At(0, 0.5f, 0.14f).Rod(new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.03f, colour);
        Array.ForEach(rail.At(0, -0.05f, -0.04f).Row(2, 1.8f), bracket => bracket.Box(0.08f, 0.1f, 0.2f, colour));
        return rail;
    }
}
