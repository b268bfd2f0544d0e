using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The parts by which a device or a decoration shows its area in shape as well as in colour.</summary>
internal static class Styling
{
    public static readonly Colour Night = 0x2B2A55;

    /// <summary>
    /// The outline of the area's frames and lamps, about the origin: a heart (or a StarShow room's own shape), a hexagon, a
    /// biscuit, a gem.
    /// </summary>
    public static Vector2[] Plaque(this AreaTheme theme, float width) => theme.Area switch
    {
        LSRoomType.StarShow => theme.Room switch
        {
            1 => Outline.Polygon(20, width * 0.45f),
            2 => Outline.Star(width * 0.46f, points: 8, waist: 0.8f),
            3 => [.. Outline.Arch(width * 0.8f, width * 0.88f).Select(point => point - new Vector2(0, width * 0.44f))],
            _ => Outline.Heart(width),
        },
        LSRoomType.SNS => Outline.Polygon(6, width * 0.52f),
        LSRoomType.Food => Outline.Star(width / 2, points: 10, waist: 0.88f),
        _ => Motifs.Symmetric(width, [new(0, -0.5f), new(0.5f, 0.12f), new(0.3f, 0.42f)]),
    };

    /// <summary>What a device stands on: a star, a hexagon, a plate or a gift box. Returns its top.</summary>
    public static MeshBuilder Foot(this MeshBuilder floor, AreaTheme theme, float radius, float height, Colour colour)
    {
        _ = theme.Area switch
        {
            LSRoomType.StarShow => floor.Prism(Outline.Star(radius, waist: 0.66f), height, colour),
            LSRoomType.SNS => floor.Prism(Outline.Polygon(6, radius), height, colour, bevel: height * 0.3f),
            LSRoomType.Food => floor.Detail(0.9f).Frustum(radius * 0.75f, radius, height, colour),
            _ =>
                floor.Box(radius * 1.6f, height, radius * 1.6f, colour)
                    .Box(radius * 0.3f, height + 0.006f, radius * 1.64f, Cream),
        };
        return floor.Up(height);
    }

    /// <summary>What a device wears on top, half as high as wide: cat's ears, aerials, a chef's hat or a bow.</summary>
    public static void Crest(this MeshBuilder top, AreaTheme theme, float width)
    {
        var crest = top.Scale(width);
        switch (theme.Area)
        {
            case LSRoomType.StarShow:
                Array.ForEach(crest.BothSides(), side => Ear(side, theme));
                break;
            case LSRoomType.SNS:
                Array.ForEach(crest.BothSides(), side => Aerial(side, theme));
                break;
            case LSRoomType.Food:
                crest.Up(0.2f).Extrude(theme.Motif(0.62f), 0.2f, Cream).At(0, -0.13f, 0.1f).Stripe(0.34f, 0.08f, theme.Main);
                break;
            default:
                Array.ForEach(crest.Up(0.13f).BothSides(), side => Loop(side, theme));
                crest.Up(0.03f).Box(0.2f, 0.2f, 0.2f, theme.Metal);
                break;
        }
    }

    /// <summary>A lit picture of a stream with its chat, centred on the place.</summary>
    public static void Stream(this MeshBuilder face, AreaTheme theme, float width, float height)
    {
        var picture = face.Stripe(width, height, Coat.Glow(theme.Main.Lighter(0.2f), theme.Second.Lighter(0.35f)));
        var isWide = width > height;
        picture.At(isWide ? -width * 0.16f : 0, isWide ? 0 : height * 0.16f, 0)
            .Sticker(theme.Motif(MathF.Min(width, height) * 0.66f), Coat.Glow(Cream));
        var chat = isWide ? picture.At(width * 0.32f, -height * 0.3f, 0) : picture.Up(-height * 0.38f);
        foreach (var line in chat.Stack(isWide ? 4 : 2, height * (isWide ? 0.2f : 0.14f)))
        {
            line.Stripe(width * (isWide ? 0.22f : 0.7f), height * 0.09f, Coat.Glow(Colour.White));
        }
    }

    /// <summary>A flat band just inside an outline that lies about the origin: neon, piping, a frame.</summary>
    public static MeshBuilder Trace(this MeshBuilder face, Vector2[] outline, float share, Coat coat)
    {
        var band = face.Forward(0.012f);
        var isAnticlockwise = outline.Zip([.. outline[1..], outline[0]], Vector2.Cross).Sum() > 0;
        for (var i = 0; i < outline.Length; i++)
        {
            Vector3 here = new(outline[i], 0), next = new(outline[(i + 1) % outline.Length], 0);
            var (a, b) = isAnticlockwise ? (here, next) : (next, here);
            band.Quad(a, b, b * (1 - share), a * (1 - share), coat);
        }

        return band;
    }

    /// <summary>Places on an upright circle about this one, each with its top pointing outwards.</summary>
    public static MeshBuilder[] Dial(this MeshBuilder face, int count, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => face.Roll(360f * i / count).Up(radius))];

    public static MeshBuilder At(this MeshBuilder face, Vector2 point) => face.At(point.X, point.Y, 0);

    public static void Twinkle(this MeshBuilder face, float radius) =>
        face.Sticker(Outline.Star(radius, points: 4, waist: 0.32f), Coat.Glow(0xFFFBE0));

    /// <summary>A per cent sign.</summary>
    public static void Discount(this MeshBuilder face, float size, Coat coat)
    {
        face.Roll(-36).Stripe(size * 0.16f, size * 1.1f, coat);
        Array.ForEach(face.Roll(54).Dial(2, size * 0.38f), nought => nought.Trace(Outline.Polygon(8, size * 0.22f), 0.6f, coat));
    }

    /// <summary>Square dots from rows of text, the top row first; a space leaves a gap.</summary>
    public static void Pixels(this MeshBuilder face, string[] rows, float side, Coat coat)
    {
        foreach (var (y, row) in rows.Index())
        {
            var line = face.Up((((rows.Length - 1) / 2f) - y) * side).Row(row.Length, side);
            foreach (var (x, _) in row.Index().Where(cell => cell.Item != ' '))
            {
                line[x].Stripe(side * 0.92f, side * 0.92f, coat);
            }
        }
    }

    /// <summary>The bars of a level meter, standing on the place.</summary>
    public static void Equaliser(this MeshBuilder face, AreaTheme theme, int bars, float width, float height)
    {
        foreach (var (i, bar) in face.Forward(0.012f).Row(bars, width / bars).Index())
        {
            bar.Panel(width / bars * 0.72f, height * (0.4f + (0.15f * (i * 3 % 5))), Coat.Glow(theme.Bright(i), theme.Light));
        }
    }

    private static void Ear(MeshBuilder side, AreaTheme theme) => side.At(0.3f, -0.04f, 0).Roll(-12)
        .Extrude(Outline.Gable(0.42f, 0.44f), 0.14f, theme.Main)
        .At(0, 0.08f, 0.1f).Shape(Outline.Gable(0.22f, 0.24f), theme.Pale);

    private static void Aerial(MeshBuilder side, AreaTheme theme) =>
        side.At(0.22f, -0.03f, 0).Roll(-26).Box(0.07f, 0.32f, 0.07f, theme.Second).Up(0.3f).Box(0.18f, 0.18f, 0.18f, theme.Glow);

    private static void Loop(MeshBuilder side, AreaTheme theme) =>
        side.Extrude([new(0, 0), new(0.4f, -0.15f), new(0.5f, 0.08f), new(0.38f, 0.33f)], 0.14f, theme.Accent);
}
