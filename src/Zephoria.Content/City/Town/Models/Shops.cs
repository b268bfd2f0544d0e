/*
 * Turns a table of designs into shops, each a mesh paired with a separate picture for its sign.
 * All passes every design and its position to Model, which raises the walls, dresses the front
 * through Front, adds side windows and any upper floor, and finishes with Roof. The mesh holds
 * only a blank disc over the door; SignPlace and SignWidth tell the caller where the picture
 * belongs. Designs and SignPlace must be initialised before All, because building the meshes reads
 * both.
 */
using Zephoria.Content.Pictures.Kit;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>The town's shops. No two share their trade, and each says what it sells on a round sign over the door.</summary>
internal static class Shops
{
    public const float Width = 8;
    public const float Depth = 7;
    public const float SignWidth = 1.9f;

    private const float GroundFloor = 4.3f;

    /// <summary>
    /// Measured from the middle of the shop's foot. The disc drawn in Front ends 0.49 before the
    /// wall, so 0.52 holds the picture 0.03 clear of it.
    /// </summary>
    public static readonly Vector3 SignPlace = new(2.55f, 3.95f, (Depth / 2) + 0.52f);

    /// <summary>
    /// Order matters, since the position also selects window style, goods and what stands outside.
    /// Storeys alternate too: designs at even positions have no upper floor and those at odd ones
    /// have a single floor.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new("doughnut", 0xFFE3EC, 0xF2709F, 0, Top.Terrace, Mascots.Doughnut),
        new("books", 0xE79A7C, 0x3E8F86, 1, Top.Gable),
        new("tulip", 0xE3F5D8, 0x58B868, 0, Top.Ridge),
        new("guitar", 0xD9CBF7, 0x7E62D6, 1, Top.Terrace),
        new("hot-beverage", 0xFBE8CF, 0xB9774E, 0, Top.Terrace, Mascots.Cup),
        new("croissant", 0xFFE2A8, 0x6485D6, 1, Top.Mansard),
        new("fish", 0xF4FAFF, 0x3F9BE0, 0, Top.Gable),
        new("scissors", 0xFFCFC7, 0xE8605F, 1, Top.Hip),
        new("soft-ice-cream", 0xD2F3EC, 0x39BBAA, 0, Top.Terrace, Mascots.IceCream),
        new("teddy-bear", 0xFFEFA8, 0xF08C3C, 1, Top.Gable),
        new("pizza", 0xFFF3E0, 0xE4574F, 0, Top.Hip),
        new("dress", 0xFBD9F0, 0xB765C4, 1, Top.Mansard),
        new("red-apple", 0xF3F7D4, 0x6DB843, 0, Top.Terrace, Mascots.Apple),
        new("bicycle", 0xC4E4FA, 0xF2A03D, 1, Top.Ridge),
        new("cat-face", 0xFFDDB8, 0x4AAFB8, 0, Top.Gable),
        new("camera", 0xF2B79B, 0x5D6FB8, 1, Top.Terrace),
        new("balloon", 0xE6DEFF, 0xFF7FA6, 0, Top.Terrace, Mascots.Balloons),
        new("steaming-bowl", 0xFFF0D6, 0xD9534F, 1, Top.Ridge),
        new("artist-palette", 0xC9EFE0, 0x8D78E0, 0, Top.Mansard),
        new("running-shoe", 0xFFF8F0, 0x3FB58B, 1, Top.Hip),
        new("lollipop", 0xFFD6DE, 0x55B4E8, 0, Top.Ridge),
        new("glasses", 0xD3DEFA, 0xEE7B62, 1, Top.Gable),
        new("cheese-wedge", 0xFFF6E8, 0xEFAE34, 0, Top.Hip),
    ];

    private enum Top
    {
        Terrace,
        Gable,
        Ridge,
        Hip,
        Mansard,
    }

    /// <summary>
    /// Sign and mesh come from the same design in one step, so a shop can't end up with another's
    /// trade.
    /// </summary>
    public static (Mesh Mesh, Picture Sign)[] All { get; } =
    [
        .. Designs.Select((design, i) =>
            (Mesh.Build(shop => Model(shop, design, i)), Sketch.Centred(100, s => s.Emoji(design.Trade, 0, 0, 74)))),
    ];

    private static void Model(MeshBuilder shop, Design design, int index)
    {
        var height = GroundFloor + (design.UpperFloors * Facade.Storey);
        var faces = Facade.Faces(shop, Width, Depth);
        Facade.Body(shop, Width, height, Depth, design.Wall);
        Front(faces[0], design.Accent, index);
        // The front is faces[0] and already done; the other sides get a smaller window and a
        // shallower awning.
        foreach (var side in faces.Skip(1))
        {
            Facade.ShopWindow(side.Up(0.7f), 3.8f, Cream, index + 1);
            Facade.Awning(side.Up(3.45f), 4.6f, design.Accent, reach: 0.7f);
        }

        if (design.UpperFloors > 0)
        {
            // Front windows shift by 1.1 and stand at -2.4 and 0.2. The sign is centred on 2.55
            // with a radius of 1.1 and reaches above the ground floor, so a centred row would run
            // into it.
            var upstairs = faces.SelectMany((face, i) =>
                (i == 0 ? face.At(-1.1f, 0, 0) : face).Up(GroundFloor + 0.7f).Row(2, i == 0 ? 2.6f : 3.1f));
            shop.Up(GroundFloor - 0.1f).Box(Width + 0.24f, 0.22f, Depth + 0.24f, Cream);
            foreach (var window in upstairs)
            {
                // Pairs of neighbours share a style: position 1 gives 1, 3 gives 2, 5 gives 3 and
                // 7 starts again at 1.
                Facade.Window(window, (WindowStyle)((index / 2 % 3) + 1), design.Accent);
            }
        }

        Roof(shop.Up(height), design);
    }

    private static void Front(MeshBuilder front, Colour accent, int index)
    {
        Facade.ShopWindow(front.At(-1.2f, 0.55f, 0), 4.2f, accent, index);
        Facade.Awning(front.At(-1.2f, 3.6f, 0), 5, accent);
        // The door takes its x from SignPlace, so moving the sign moves the door and the disc with
        // it.
        Facade.Door(front.At(SignPlace.X, 0, 0), accent);
        var sign = front.At(SignPlace.X, SignPlace.Y, 0).FacingFront().Detail(0.8f);
        sign.Cylinder(1.1f, 0.48f, accent, bevel: 0.08f).Up(0.49f).Disc(0.92f, Coat.Glow(Cream));
        // Shops at even positions put out three crates of goods, the others two potted shrubs at
        // either end of the window.
        if (index % 2 == 0)
        {
            foreach (var (i, crate) in front.At(-1.2f, 0, 0.75f).Row(3, 1.3f).Index())
            {
                crate.Box(1.15f, 0.55f, 0.8f, Wood).Up(0.45f).Box(1, 0.3f, 0.66f, Brights.Cycled(index + (2 * i)), bevel: 0.14f);
            }
        }
        else
        {
            foreach (var pot in front.At(-1.2f, 0, 0.65f).Row(2, 4.4f))
            {
                Studios.Goods.PottedShrub(pot.Scale(1.2f), accent);
            }
        }
    }

    private static void Roof(MeshBuilder roof, Design design)
    {
        // Tiles are a paler accent, so the roof matches the awnings without merging into them.
        var tiles = design.Accent.Lighter(0.12f);
        switch (design.Top)
        {
            case Top.Gable:
                Roofs.Gabled(roof, Width, Depth, 2.9f, tiles, design.Wall);
                // The frame is 0.2 deep around the wall's plane, so its face is at 0.1 and the
                // glass at 0.11 stays visible.
                roof.At(0, 1.15f, Depth / 2).Extrude(Outline.Polygon(12, 0.7f), 0.2f, Cream)
                    .Forward(0.11f).Shape(Outline.Polygon(12, 0.52f), Glass);
                Roofs.Chimney(roof.At(-2.2f, 0, -1.6f), 3);
                break;
            case Top.Ridge:
                // Turned so that the ridge runs along the front; span and length are swapped to
                // match, and the dormer keeps facing the street.
                Roofs.Gabled(roof.Turn(90), Depth, Width, 2.6f, tiles, design.Wall);
                Houses.Dormer(roof.At(-1.3f, 0.5f, 1.9f), tiles, design.Wall);
                break;
            case Top.Hip:
                Roofs.Hipped(roof, Width, Depth, 2.6f, tiles);
                Roofs.Chimney(roof.At(1.8f, 0, -1.2f), 2.8f);
                break;
            case Top.Mansard:
                Roofs.Chimney(Roofs.Mansard(roof, Width, Depth, tiles).At(-1.4f, 0, 0), 1.5f);
                break;
            // Terrace lands here, as would any new Top without a case of its own.
            default:
                // Everything below stands on the floor that Flat returns. The mascot gets the
                // middle, and a design without one, such as the guitar shop, has solar panels
                // there instead.
                var terrace = Roofs.Flat(roof, Width, Depth, tiles, design.Accent.Lighter(0.66f));
                Roofs.Cooler(terrace.At(-2.5f, 0, 2));
                Roofs.Skylight(terrace.At(2.4f, 0, 2.1f));
                (design.Mascot ?? Roofs.SolarPanels)(terrace.At(0.2f, 0, -0.8f));
                break;
        }
    }

    /// <summary>
    /// Mascot is read only for a terrace; with any other Top it has no effect.
    /// </summary>
    private sealed record Design(string Trade, Colour Wall, Colour Accent,
        int UpperFloors, Top Top, Action<MeshBuilder>? Mascot = null);
}
