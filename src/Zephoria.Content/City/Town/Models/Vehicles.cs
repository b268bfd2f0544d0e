/*
 * Builds the town's vehicles from two shared parts: Chassis draws the painted body, wheels and
 * lights and returns a builder near its top, and Cabin sets windows and a roof on that. The larger
 * types add to a simpler one, as Taxi does to Saloon and IceCreamVan to Van, with offsets that
 * repeat the base model's numbers and must change with them. Cars holds the private ones and must
 * be initialised before All, which copies it and adds the taxi, ice cream van and bus.
 */
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>Chunky toy cars, facing +z.</summary>
public static class Vehicles
{
    private const float Width = 2.3f;
    private const float Sill = 0.35f;
    private const float Waist = 1.35f;

    /// <summary>The private cars, which also stand parked about the town.</summary>
    internal static Mesh[] Cars { get; } =
    [
        .. ((Colour[])[Red, 0x4FCBB4, 0xFF9BC2]).Modelled(Hatchback),
        .. ((Colour[])[0x4C9BF0, 0xA58BF0]).Modelled(Saloon),
        Mesh.Build(Pickup),
        Mesh.Build(van => Van(van, 0x7CC7F5)),
    ];

    public static IReadOnlyList<Mesh> All { get; } = [.. Cars, Mesh.Build(Taxi), Mesh.Build(IceCreamVan), Mesh.Build(Bus)];

    private static void Hatchback(MeshBuilder car, Colour paint) =>
        Cabin(Chassis(car, 3.8f, paint).Forward(-0.35f), 2.6f, 0.95f, Cream);

    private static void Saloon(MeshBuilder car, Colour paint) =>
        Cabin(Chassis(car, 4.6f, paint).Forward(-0.2f), 2.6f, 0.85f, paint);

    private static void Taxi(MeshBuilder taxi)
    {
        Saloon(taxi, Gold);
        // The saloon's roof ends at 2.31 and this sign starts at 2.3, so it sits just inside it.
        // The -0.2 repeats the shift of the cabin in Saloon.
        taxi.At(0, Waist + 0.95f, -0.2f).Box(0.9f, 0.34f, 0.4f, Coat.Glow(Cream), bevel: 0.08f);
        foreach (var check in taxi.BothSides().SelectMany(side => side.At((Width / 2) + 0.01f, 0.8f, 0).Turn(90).Row(4, 0.4f)))
        {
            check.Panel(0.2f, 0.2f, Slate);
        }
    }

    private static void Pickup(MeshBuilder pickup)
    {
        var deck = Chassis(pickup, 4.7f, 0xFF9448);
        Cabin(deck.Forward(0.5f), 1.9f, 0.95f, 0xFF9448);
        // The deck lies 0.05 below the body's top, so 0.06 lifts the load floor 0.01 clear of the
        // paint. It ends at z -0.65, behind the cabin's back at -0.45.
        Studios.Goods.Carton(deck.At(0, 0.06f, -1.35f).Tile(1.7f, 1.4f, 0xC96A35).At(-0.3f, 0, 0).Turn(12), 0.95f);
    }

    private static void Van(MeshBuilder van, Colour paint)
    {
        var deck = Chassis(van, 4.8f, paint);
        Cabin(deck.Forward(0.9f), 1.9f, 1, paint);
        deck.At(0, -0.2f, -0.85f).Box(Width + 0.06f, 1.8f, 3, Cream, bevel: 0.2f);
        foreach (var side in deck.At(0, 0.7f, -0.85f).BothSides())
        {
            // The cream box reaches 1.18 from the middle, so the heart at 1.19 lies just outside
            // it.
            side.At((Width / 2) + 0.04f, 0, 0).Turn(90).Shape(Outline.Heart(1.1f), paint);
        }
    }

    private static void IceCreamVan(MeshBuilder van)
    {
        Van(van, 0xFF9EC2);
        // The box in Van starts at 1.1 and is 1.8 high, so the cone stands on its top at 2.9,
        // above its middle.
        Mascots.IceCream(van.At(0, Waist + 1.55f, -0.85f).Scale(0.32f));
    }

    private static void Bus(MeshBuilder bus)
    {
        const float length = 6.4f;
        var deck = Chassis(bus, length, 0x3FB58B).Up(-0.15f).Box(Width - 0.16f, 1.4f, length - 0.2f, Glass, bevel: 0.16f);
        deck.Up(1.2f).Box(Width, 0.45f, length, Cream, bevel: 0.2f).Up(0.4f).Box(1.2f, 0.22f, 2, 0x3FB58B, bevel: 0.1f);
        foreach (var pillar in deck.Turn(90).Row(5, 1.35f))
        {
            // After the quarter turn, x runs along the bus and z across it. Each pillar therefore
            // spans the whole width and shows 0.03 beyond the glass on both sides.
            pillar.Box(0.2f, 1.3f, Width - 0.1f, Cream);
        }
    }

    /// <summary>The body up to the windows, with wheels and lights; returns its top.</summary>
    private static MeshBuilder Chassis(MeshBuilder car, float length, Colour paint)
    {
        car.Up(Sill).Detail(0.5f)
            .RoundedBox(Width, Waist - Sill, length, Coat.Fade(paint.Darker(0.06f), paint.Lighter(0.08f)), 0.32f);
        // Raising the axles by the wheels' radius of 0.48 rests the tyres on the ground. The
        // wheels reach 1.23 from the middle, 0.08 beyond the body.
        foreach (var corner in car.Up(0.48f).Corners(Width - 0.6f, length - 1.9f))
        {
            corner.Roll(-90).Detail(0.7f).Cylinder(0.48f, 0.38f, Slate).Up(0.39f).Disc(0.24f, Cream);
        }

        foreach (var (i, end) in car.Around(2, length / 2).Index())
        {
            end.At(0, Sill, -0.08f).Box(Width - 0.4f, 0.24f, 0.36f, Cream);
            foreach (var light in end.At(0, 0.88f, 0.01f).Row(2, Width - 1))
            {
                // End 0 is the front, with pale headlights; the other end gets red tail lights.
                light.Shape(Outline.Polygon(8, 0.19f), Coat.Glow(i == 0 ? 0xFFF6C9 : 0xFF6B6B));
            }
        }

        // Slightly below the real top at Waist, so that whatever is set here sinks in and leaves
        // no gap.
        return car.Up(Waist - 0.05f);
    }

    private static void Cabin(MeshBuilder cabin, float length, float height, Colour roof)
    {
        const float rake = 0.2f;
        Roofs.Taper(cabin, Width - 0.3f, length, rake, height, Coat.Fade(0x5FA8E8, 0xBDE8FF));
        // The glass leans in by the rake, so the roof overhangs its upper edge by about 0.1 and
        // starts 0.08 lower to cover the joint.
        cabin.Up(height - 0.08f).Box(Width - 0.5f, 0.24f, length - 0.2f, roof, bevel: 0.11f);
        foreach (var corner in cabin.Corners(Width - 0.34f, length - 0.04f))
        {
            // Each corner's axes point outwards, so the same negative offsets lean every pillar
            // inwards along the glass.
            corner.Detail(0.5f).Rod(Vector3.Zero, new(-rake, height, -rake), 0.1f, roof);
        }
    }
}
