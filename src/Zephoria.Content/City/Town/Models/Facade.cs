/*
 * Draws a building's walls and the parts fixed to them. Faces gives a place on the front and on
 * each side; callers move from such a place to where a part belongs and pass it to Window, Door,
 * ShopWindow, Awning or Balcony. Forward from that place leads away from the wall. Flat pieces
 * within a part are set about 0.01 in front of each other, because surfaces at the same depth
 * would flicker.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>What is fixed to a wall. Each place lies on the wall's face, under the middle of the part.</summary>
internal static class Facade
{
    public const float Storey = 3;

    /// <summary>The front and the two sides of a building. Its back never shows.</summary>
    public static MeshBuilder[] Faces(MeshBuilder building, float width, float depth) =>
        [building.Forward(depth / 2), building.Turn(90).Forward(width / 2), building.Turn(-90).Forward(width / 2)];

    public static void Body(MeshBuilder building, float width, float height, float depth, Colour wall)
    {
        // The extra 0.1 carries the walls a little way into a roof set at the given height, so no
        // gap shows under it.
        building.Box(width, height + 0.1f, depth, wall, bevel: 0.1f);
        building.Box(width + 0.16f, 0.55f, depth + 0.16f, wall.Darker(0.14f));
    }

    /// <summary>
    /// The accent colours the shutters or the flower box; the plain and arched styles don't use it.
    /// </summary>
    public static void Window(MeshBuilder window, WindowStyle style, Colour accent)
    {
        const float width = 1.15f;
        const float height = 1.5f;
        if (style == WindowStyle.Arched)
        {
            window.Extrude(Outline.Arch(width + 0.3f, height + 0.35f), 0.2f, Cream);
            window.At(0, 0.12f, 0.11f).Shape(Outline.Arch(width, height + 0.08f), Glass);
        }
        else
        {
            // The frame is 0.2 deep about the wall's face, so its front is at 0.1 and the glass at
            // 0.11. The bars follow at 0.12.
            window.Box(width + 0.3f, height + 0.27f, 0.2f, Cream).At(0, 0.12f, 0.11f).Panel(width, height, Glass);
        }

        window.At(0, 0.12f, 0.12f).Panel(0.08f, height + 0.08f, Cream).Up(height * 0.55f).Panel(width, 0.08f, Cream);
        window.Up(-0.08f).Box(width + 0.5f, 0.14f, 0.45f, Cream);
        if (style == WindowStyle.Shuttered)
        {
            // The shutters' centres are 0.945 from the middle, so their inner edges are at 0.735,
            // just outside the frame's 0.725.
            foreach (var shutter in window.Up(0.1f).Row(2, width + 0.74f))
            {
                shutter.Box(0.42f, height + 0.1f, 0.14f, accent);
            }
        }
        else if (style == WindowStyle.Flowering)
        {
            var box = window.At(0, -0.3f, 0.28f).Box(width + 0.3f, 0.36f, 0.45f, accent)
                .Up(0.3f).Box(width + 0.2f, 0.26f, 0.4f, Green, bevel: 0.1f);
            foreach (var (i, bloom) in box.At(0, 0.3f, 0.12f).Row(3, 0.42f).Index())
            {
                bloom.Detail(0.5f).Sphere(0.16f, ConfettiAt(i % 2));
            }
        }
    }

    public static void Door(MeshBuilder door, Colour paint)
    {
        // The same stacking as in a window: surround to 0.13, paint at 0.14, then glass and handle
        // at 0.15.
        door.Extrude(Outline.Arch(1.8f, 2.85f), 0.26f, Cream).Forward(0.14f).Shape(Outline.Arch(1.4f, 2.65f), paint);
        door.At(0, 1.45f, 0.15f).Shape(Outline.Arch(0.8f, 0.9f), Glass);
        door.At(0.45f, 1.15f, 0.15f).Shape(Outline.Polygon(6, 0.09f), Gold);
        door.Forward(0.3f).Box(2, 0.16f, 0.7f, Kerb);
    }

    /// <summary>A lit window with two shelves of goods.</summary>
    public static void ShopWindow(MeshBuilder window, float width, Colour frame, int stock)
    {
        const float height = 1.9f;
        var pane = window.Box(width + 0.3f, height + 0.3f, 0.3f, frame).At(0, 0.15f, 0.16f).Panel(width, height, Lamplight);
        foreach (var (level, shelf) in pane.At(0, 0.1f, 0.01f).Stack(2, 0.8f).Index())
        {
            shelf.Panel(width, 0.08f, Wood);
            // Dividing by slightly more than the spacing keeps the row inside the window: a width
            // of 3 gives 4 goods over 2.4. Below 0.62 the shelf stays empty.
            foreach (var (i, item) in shelf.Up(0.08f).Row((int)(width / 0.62f), 0.6f).Index())
            {
                // Three colours repeat along a shelf, and the step of 3 per level gives the upper
                // shelf the next three.
                var colour = Coat.Glow(Brights.Cycled(stock + (level * 3) + (i % 3)).Lighter(0.15f));
                // One shelf holds boxes and the other round goods; an odd stock swaps them. The
                // discard is there because C# doesn't allow a bare conditional expression as a
                // statement.
                _ = (stock + level) % 2 == 0
                    ? item.Panel(0.38f, 0.36f + (i % 2 * 0.16f), colour)
                    : item.Up(0.22f).Shape(Outline.Polygon(8, 0.23f), colour);
            }
        }
    }

    /// <summary>Striped and scalloped; the place is where it leaves the wall.</summary>
    public static void Awning(MeshBuilder awning, float width, Colour colour, float reach = 1.2f)
    {
        const float drop = 0.6f;
        // An odd count, so both outer stripes have the awning's own colour and match the closed
        // ends. A width of 4 gives 3 * 2 + 1 = 7 stripes.
        var stripes = ((int)(width / 1.3f) * 2) + 1;
        var half = width / stripes / 2;
        foreach (var (i, stripe) in awning.Row(stripes, 2 * half).Index())
        {
            var cloth = i % 2 == 0 ? colour : Cream;
            stripe.Quad(new(-half, -drop, reach), new(half, -drop, reach), new(half, 0, 0), new(-half, 0, 0), cloth);
            // The lower half of a circle as wide as the stripe, hung from its front edge.
            stripe.At(0, -drop, reach).Shape([.. Outline.Corner(Vector2.Zero, half, 180, 360, 4)], cloth);
        }

        foreach (var end in awning.BothSides())
        {
            end.At(width / 2, 0, 0).Triangle(new(0, -drop, reach), new(0, -drop, 0), Vector3.Zero, colour);
        }
    }

    public static void Balcony(MeshBuilder balcony, float width, Colour colour)
    {
        balcony.Forward(0.5f).Box(width, 0.18f, 1, Cream);
        balcony.At(0, 0.18f, 0.92f).Box(width - 0.1f, 0.65f, 0.1f, colour).Up(0.65f).Box(width, 0.1f, 0.18f, Cream);
        // With the ends' own thickness of 0.1, this puts their outer sides level with the ends of
        // the front panel.
        foreach (var end in balcony.At(0, 0.18f, 0.45f).Row(2, width - 0.2f))
        {
            end.Box(0.1f, 0.65f, 0.9f, colour);
        }
    }
}

/// <summary>
/// The first three styles other than Arched's share a rectangular frame with Flowering; Plain adds
/// nothing to it.
/// </summary>
internal enum WindowStyle
{
    Plain,
    Shuttered,
    Arched,
    Flowering,
}
