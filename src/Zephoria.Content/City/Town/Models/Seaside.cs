/*
 * Builds what stands on the beach and floats off it: huts, parasols, toys, boats, a duck and a
 * lighthouse. Items that come in several colours take them from the front of Brights, and single
 * ones are added to the same arrays with Mesh.Build. Drawing relies on builder calls returning a
 * place, so one chain can stack parts, while a fresh start from the parameter goes back to the
 * ground.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

internal static class Seaside
{
    public static Mesh[] Huts { get; } = Brights.Modelled((hut, paint) =>
    {
        // Six boards of 0.45 make the 2.7 at which the roof starts.
        foreach (var (i, board) in hut.Stack(6, 0.45f).Index())
        {
            board.Box(2.5f, 0.45f, 2.5f, i % 2 == 0 ? paint.Lighter(0.25f) : Cream);
        }

        // Sizes are doubled and then halved by the scale, which fits the 2.5 hut and halves the
        // fixed eaves as well.
        Roofs.Gabled(hut.Up(2.7f).Scale(0.5f), 5, 5, 2, paint, Cream);
        Facade.Door(hut.Forward(1.25f).Scale(0.8f), paint);
    });

    /// <summary>Parasols with their towels, and what else is left lying on the sand.</summary>
    public static Mesh[] BeachThings { get; } =
    [
        .. Brights.Take(5).Modelled(Pitch), .. Brights.Take(2).Modelled(Deckchair),
        Mesh.Build(Sandcastle), Mesh.Build(Toys), Plants.Rocks[1],
    ];

    public static Mesh[] Afloat { get; } = [.. Brights.Take(4).Modelled(Yacht), Mesh.Build(Buoy)];

    public static Mesh Duck { get; } = Mesh.Build(duck =>
    {
        var head = duck.Up(0.15f).Detail(0.4f).Ellipsoid(0.34f, 0.28f, 0.48f, Cream).At(0, 0.42f, 0.3f).Sphere(0.22f, Cream);
        // A cone points up by default; FacingFront turns it forwards into a beak.
        head.Forward(0.15f).FacingFront().Cone(0.1f, 0.26f, 0xFF9A2E);
    });

    public static Mesh Lighthouse { get; } = Mesh.Build(tower =>
    {
        tower = tower.Detail(0.6f);
        foreach (var (i, band) in tower.Stack(5, 1.7f).Index())
        {
            // Each band's top radius is the next one's foot, 1.9 to 1.76 and then 1.76 to 1.62, so
            // the tower tapers without steps.
            band.Frustum(1.9f - (i * 0.14f), 1.76f - (i * 0.14f), 1.7f, i % 2 == 0 ? Cream : Red);
        }

        var gallery = tower.Up(8.5f).Cylinder(1.8f, 0.3f, Slate, bevel: 0.08f).Up(0.3f);
        gallery.Cylinder(0.95f, 1.4f, Lamplight).Up(1.4f).Dome(1.25f, Red).Up(1.35f).Sphere(0.2f, Gold);
        // Set at 1.8, a little inside the 1.9 foot, so that the flat door leaves no gap against
        // the round wall.
        Facade.Door(tower.Turn(45).Forward(1.8f).Scale(0.75f), Brights[1]);
    });

    private static void Pitch(MeshBuilder pitch, Colour colour)
    {
        const int gores = 10;
        const float radius = 1.6f;
        // Half the width of a gore's outer edge, and the distance from the pole to its middle. For
        // ten gores of radius 1.6 they are 0.49 and 1.52, and neighbouring edges meet exactly.
        var (half, reach) = (radius * float.SinPi(1f / gores), radius * float.CosPi(1f / gores));
        foreach (var (i, gore) in pitch.Roll(8).Detail(0.6f).Cylinder(0.05f, 3.1f, Cream).Up(2.3f).Around(gores).Index())
        {
            // Alternating colours need an even number of gores, or two alike would meet where the
            // circle closes.
            var cloth = i % 2 == 0 ? colour : Cream;
            gore.Triangle(new(-half, 0, reach), new(half, 0, reach), new(0, 0.65f, 0), cloth)
                .At(0, -0.16f, reach).Panel(2 * half, 0.16f, cloth);
        }

        // The towel starts from the untilted place, so it lies flat although the parasol leans by
        // 8 degrees.
        foreach (var (i, stripe) in pitch.At(1.2f, 0.03f, 0.6f).Turn(90).Row(5, 0.5f).Index())
        {
            stripe.Tile(0.5f, 1.2f, i % 2 == 0 ? colour.Lighter(0.2f) : Cream);
        }
    }

    private static void Deckchair(MeshBuilder chair, Colour canvas)
    {
        chair.Box(1, 0.3f, 1.5f, Cream, bevel: 0.05f).Up(0.3f).Box(0.9f, 0.12f, 1.5f, canvas, bevel: 0.05f);
        chair.At(0, 0.3f, -0.7f).Tilt(-40).Box(0.9f, 1.1f, 0.14f, canvas, bevel: 0.05f);
    }

    private static void Sandcastle(MeshBuilder castle)
    {
        var sand = Sand.Darker(0.1f);
        castle.Box(1.3f, 0.5f, 1.3f, sand).Detail(0.6f).Frustum(0.42f, 0.32f, 1.1f, sand).Up(1.1f).Cone(0.3f, 0.4f, Red);
        foreach (var turret in castle.Detail(0.6f).Corners(1.3f, 1.3f))
        {
            turret.Frustum(0.3f, 0.22f, 0.75f, sand);
        }
    }

    private static void Toys(MeshBuilder toys)
    {
        // The ball's centre is at 0.22 + 0.2 = 0.42, its own radius, so it just touches the sand.
        toys.Up(0.22f).Detail(0.6f).Torus(0.6f, 0.24f, Brights[4]).At(1.6f, 0.2f, 0.5f)
            .Sphere(0.42f, Coat.Fade(Brights[1], Cream));
        toys.At(-1, 0.03f, 1.2f).Tilt(-90).Shape(Outline.Star(0.4f), Brights[6]);
    }

    private static void Yacht(MeshBuilder yacht, Colour paint)
    {
        // Seen from above, with y running forwards: the stern is at -2 and the bow comes to a
        // point at 2.6.
        Vector2[] hull = [new(-0.8f, -2), new(0.8f, -2), new(1.05f, 0), new(0.7f, 1.5f),
            new(0, 2.6f), new(-0.7f, 1.5f), new(-1.05f, 0)];
        yacht.Up(0.02f).Scale(1.3f, 1, 1.15f).Prism(hull, 0.01f, 0xBDF0FA);
        // The wooden deck is 0.01 thicker than the cream layer it shares a base with, so it shows
        // inside a cream rim.
        yacht.Prism(hull, 0.55f, paint).Up(0.55f).Prism(hull, 0.14f, Cream).Scale(0.75f, 1, 0.85f).Prism(hull, 0.15f, Wood);
        // The quarter turn makes the sails' outlines run along the boat instead of across it.
        var mast = yacht.Forward(0.4f).Detail(0.6f).Cylinder(0.07f, 5.4f, Cream).Up(1.3f).Turn(90);
        mast.Extrude([new(0.1f, 0), new(2.3f, 0), new(0.1f, 4)], 0.06f, Cream);
        mast.Extrude([new(-1.9f, 0), new(-0.15f, 0), new(-0.15f, 3.4f)], 0.06f, paint.Lighter(0.3f));
    }

    private static void Buoy(MeshBuilder buoy) =>
        buoy.Detail(0.6f).Up(0.02f).Disc(0.9f, 0xBDF0FA).Dome(0.6f, Red)
            .Frustum(0.35f, 0.12f, 1.4f, Cream).Up(1.45f).Sphere(0.2f, Gold);
}
