/*
 * Gives the sixteen rooms their looks. Themes is built once: Dress copies a studio's theme and
 * sets the room's colours, motif, number and keepsake. The keepsake is held as a delegate, so it
 * can be called through the theme, with the desk's top and the theme from which it takes its
 * colours. Within a keepsake a solid gives back the place it was built on, not its top, so an Up
 * of its own height must come before the next thing stacked on it.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>
/// What makes each room's furniture its own: the colours of its bedding, desk and chair, the sign on its posters, rug and pots,
/// and a keepsake of its name on the desk. The studio keeps its shapes, metal and lights.
/// </summary>
internal static class RoomDressing
{
    /// <summary>
    /// An entry's place equals its room number, and the studios follow one another in fours: 0 to 3
    /// star show, 4 to 7 SNS, 8 to 11 food, 12 to 15 shopping. A room moved here needs its number
    /// changed too.
    /// </summary>
    public static readonly AreaTheme[] Themes =
    [
        Dress(0, AreaTheme.StarShow, 0xF0476B, 0x8B6CF0, 0x5FDCCB, Motifs.Star, Clapperboard),
        Dress(1, AreaTheme.StarShow, 0x4F6FE8, 0xF5B83D, 0xFF8FB8, Motifs.Note, Keyboard),
        Dress(2, AreaTheme.StarShow, 0x2EC4F0, 0xB45CF0, 0xFFE14D, Motifs.Sparkle, Turntable),
        Dress(3, AreaTheme.StarShow, 0x8E9BFF, 0xFFD66B, 0x9FE7FF, Motifs.Moon, MoonLamp),
        Dress(4, AreaTheme.Sns, 0xFF5FB0, 0x3DE69A, 0xFFD23F, Motifs.Invader, Joystick),
        Dress(5, AreaTheme.Sns, 0xF2555A, 0x3A3F5C, 0x3FD0FF, Motifs.Bolt, ToyCar),
        Dress(6, AreaTheme.Sns, 0x3D8BF2, 0xB9C4DE, 0xFF9448, Motifs.Gear, ToyRobot),
        Dress(7, AreaTheme.Sns, 0xF5B731, 0x2F6FD8, 0xF2555A, Motifs.Cup, Trophy),
        Dress(8, AreaTheme.Food, 0x35A67F, 0xFFE2A8, 0x3A3349, Motifs.Bowl, NoodleBowl),
        Dress(9, AreaTheme.Food, 0xE8463C, 0x4E9E55, 0xFFC94A, Motifs.Slice, PizzaBox),
        Dress(10, AreaTheme.Food, 0xFF8FB1, 0x7FD3E6, 0xB48CF0, Motifs.Cupcake, CakeStand),
        Dress(11, AreaTheme.Food, 0x2F6FB8, 0xF2F6FF, 0xF2555A, Motifs.Fish, FishPlate),
        Dress(12, AreaTheme.Shopping, 0xC98A4E, 0x2FA6A6, 0xF2555A, Motifs.Parcel, TapeAndParcel),
        Dress(13, AreaTheme.Shopping, 0xE0607A, 0x34303F, 0xFFE3A0, Motifs.Dress, Perfumes),
        Dress(14, AreaTheme.Shopping, 0x4FA0F0, 0x3FCF9F, 0xFFB020, Motifs.Handset, Tablet),
        Dress(15, AreaTheme.Shopping, 0xB8456A, 0x8A5CE0, 0x5FD8E0, Motifs.Gem, RingBox),
    ];

    /// <summary>
    /// The with expression makes a copy, so the shared studio theme stays as it was, and members
    /// not named here, such as Metal and Light, keep the studio's values. The motif is passed as a
    /// function of size, so a pot, rug or keepsake can ask for its own outline.
    /// </summary>
    private static AreaTheme Dress(
        int room, AreaTheme studio, Colour main, Colour second, Colour accent, Func<float, Vector2[]> motif,
        Action<MeshBuilder, AreaTheme> keepsake) =>
        studio with { Main = main, Second = second, Accent = accent, Motif = motif, Room = room, Keepsake = keepsake };

    // Each keepsake stands on the desk's top, a little to the left of its middle and towards its front; +z is the front.
    private static void Clapperboard(MeshBuilder top, AreaTheme theme)
    {
        var board = top.At(-0.15f, 0, 0.2f).Turn(-15);
        // The board stands on its place and is centred front to back, so the sign goes at half its
        // height, 0.14, and at 0.028, just clear of the front face at 0.025.
        board.Box(0.42f, 0.28f, 0.05f, Styling.Night, bevel: 0.01f).At(0, 0.14f, 0.028f).Sticker(theme.Motif(0.16f), theme.Metal);
        foreach (var (i, stripe) in board.At(0, 0.31f, 0).Tilt(-12).Row(4, 0.1f).Index())
        {
            stripe.Box(0.1f, 0.07f, 0.05f, i % 2 == 0 ? Cream : Styling.Night);
        }

        var award = top.At(0.25f, 0, 0.25f).Cylinder(0.07f, 0.04f, Styling.Night).Up(0.04f).Cylinder(0.015f, 0.05f, Gold);
        award.Up(0.17f).Extrude(Outline.Star(0.13f), 0.05f, Coat.Fade(Gold, theme.Light), bevel: 0.015f);
    }

    private static void Keyboard(MeshBuilder top, AreaTheme theme)
    {
        var keys = top.At(-0.1f, 0, 0.22f).Box(0.86f, 0.07f, 0.28f, theme.Main, bevel: 0.02f).Up(0.07f);
        keys.Forward(0.04f).Box(0.78f, 0.02f, 0.16f, Cream);
        foreach (var (i, key) in keys.At(0, 0.02f, -0.01f).Row(9, 0.085f).Index())
        {
            // Leaving out 2 and 6 in each seven gives a piano's groups: black keys at 0 and 1,
            // then 3, 4 and 5, then 7 and 8.
            if (i % 7 is not 2 and not 6)
            {
                key.Box(0.04f, 0.025f, 0.09f, Slate);
            }
        }

        var stand = top.At(-0.1f, 0.07f, 0.02f).Tilt(-18);
        stand.Box(0.5f, 0.36f, 0.02f, Cream).At(0, 0.12f, 0.012f).Stack(4, 0.06f).ToList()
            .ForEach(line => line.Stripe(0.42f, 0.008f, Slate));
        stand.At(0.1f, 0.1f, 0.014f).Sticker(Motifs.Note(0.12f), Slate);
    }

    private static void Turntable(MeshBuilder top, AreaTheme theme)
    {
        var deck = top.At(-0.1f, 0, 0.16f).Box(0.6f, 0.08f, 0.46f, Styling.Night, bevel: 0.02f).Up(0.08f);
        deck.At(-0.06f, 0, 0).Cylinder(0.19f, 0.02f, Slate).Up(0.02f).Disc(0.09f, theme.Main).Up(0.002f).Disc(0.02f, Cream);
        deck.At(0.21f, 0, -0.12f).Cylinder(0.03f, 0.06f, Steel).Up(0.05f)
            .Rod(Vector3.Zero, new(-0.08f, 0, 0.2f), 0.012f, Steel);
        deck.At(0.21f, 0, 0.15f).Cylinder(0.025f, 0.02f, Coat.Glow(theme.Accent));
    }

    private static void MoonLamp(MeshBuilder top, AreaTheme theme)
    {
        var lamp = top.At(-0.1f, 0, 0.15f);
        lamp.Cylinder(0.13f, 0.05f, theme.Second, bevel: 0.015f).Up(0.05f).Cylinder(0.015f, 0.06f, theme.Metal);
        lamp.Up(0.3f).Extrude(Motifs.Moon(0.4f), 0.08f, Coat.Glow(0xFFD95C, 0xFFF4C2), bevel: 0.02f);
        lamp.At(0.28f, 0.03f, 0.05f).Extrude(Outline.Star(0.06f), 0.03f, Coat.Glow(theme.Light));
    }

    private static void Joystick(MeshBuilder top, AreaTheme theme)
    {
        var box = top.At(-0.1f, 0, 0.18f).Box(0.56f, 0.12f, 0.34f, Styling.Night, bevel: 0.03f).Up(0.12f);
        box.At(-0.12f, 0, 0).Cylinder(0.02f, 0.16f, Slate).Up(0.17f).Sphere(0.06f, theme.Main);
        foreach (var (i, button) in box.At(0.12f, 0, 0).Row(2, 0.12f).Index())
        {
            button.Cylinder(0.04f, 0.025f, Coat.Glow(i == 0 ? theme.Second : theme.Accent));
        }
    }

    private static void ToyCar(MeshBuilder top, AreaTheme theme)
    {
        // The car's place is raised by 0.06, the radius of its wheels, so wheels centred at that
        // height just touch the desk.
        var car = top.At(-0.1f, 0.06f, 0.2f).Turn(20);
        car.Box(0.5f, 0.1f, 0.24f, theme.Main, bevel: 0.03f).At(-0.04f, 0.1f, 0).Box(0.24f, 0.1f, 0.2f, theme.Main, bevel: 0.03f)
            .At(0, 0.05f, 0.1f).Panel(0.18f, 0.06f, 0xBEEBFF);
        foreach (var wheel in car.Corners(0.32f, 0.26f))
        {
            // Tilting by 90 degrees lays the cylinder down, so Up now runs along the axle and the
            // hub disc caps the end of the 0.05 wide tyre.
            wheel.Tilt(90).Cylinder(0.06f, 0.05f, Styling.Night).Up(0.05f).Disc(0.03f, Steel);
        }

        car.At(0.2f, 0.08f, 0).Box(0.1f, 0.03f, 0.26f, theme.Accent);
    }

    private static void ToyRobot(MeshBuilder top, AreaTheme theme)
    {
        var robot = top.At(-0.1f, 0, 0.2f).Turn(-15);
        // The head starts at 0.2, leaving a gap of 0.02 above the body, and ends at 0.38, where
        // the aerial is set below. The eyes are at 0.092, just in front of the head's face at
        // 0.09.
        robot.Box(0.2f, 0.18f, 0.14f, theme.Second, bevel: 0.03f).Up(0.2f).Box(0.26f, 0.18f, 0.18f, theme.Main, bevel: 0.04f)
            .At(0, 0.08f, 0.092f).Row(2, 0.1f).ToList().ForEach(eye => eye.Dot(0.025f, Coat.Glow(theme.Light)));
        robot.Up(0.38f).Cylinder(0.01f, 0.1f, Slate).Up(0.1f).Sphere(0.03f, Coat.Glow(theme.Accent));
        foreach (var side in robot.BothSides())
        {
            side.At(0.13f, 0.08f, 0).Capsule(0.03f, 0.12f, theme.Second);
        }
    }

    private static void Trophy(MeshBuilder top, AreaTheme theme)
    {
        var cup = top.At(-0.1f, 0, 0.2f);
        cup.Box(0.18f, 0.08f, 0.18f, Styling.Night, bevel: 0.02f).Up(0.08f)
            .Lathe([new(0.04f, 0), new(0.03f, 0.1f), new(0.13f, 0.22f), new(0.14f, 0.34f), new(0, 0.34f)], Gold);
        // The handles are centred 0.3 above the desk, which is 0.22 up the cup's profile, where
        // its radius is 0.13. At 0.14 out, rings of 0.05 are therefore nearly half sunk in the
        // wall and look joined to it.
        Array.ForEach(cup.Up(0.3f).BothSides(), side => side.At(0.14f, 0, 0).Roll(90).Torus(0.05f, 0.014f, Gold));
        top.At(0.22f, 0.004f, 0.25f).Lying().Dot(0.09f, theme.Second).Dot(0.06f, Gold).Sticker(Motifs.Cup(0.07f), theme.Main);
    }

    private static void NoodleBowl(MeshBuilder top, AreaTheme theme)
    {
        var bowl = top.At(-0.1f, 0, 0.18f);
        bowl.Lathe([new(0.07f, 0), new(0.18f, 0.06f), new(0.22f, 0.16f), new(0, 0.16f)], theme.Main).Up(0.14f)
            .Disc(0.19f, theme.Second).Up(0.005f).At(0.05f, 0, 0.03f).Disc(0.05f, 0xFF9F7A);
        foreach (var x in (float[])[-0.02f, 0.04f])
        {
            bowl.Rod(new(x, 0.17f, -0.16f), new(x + 0.1f, 0.3f, 0.2f), 0.012f, 0xC9884E);
        }
    }

    private static void PizzaBox(MeshBuilder top, AreaTheme theme)
    {
        var box = top.At(-0.1f, 0, 0.16f).Turn(-10).Box(0.5f, 0.07f, 0.5f, Cardboard, bevel: 0.015f).Up(0.07f);
        // On a lying place Forward points up from the lid, so the steps of 0.003 stack crust,
        // sauce and cheese without their faces meeting.
        var pizza = box.Lying().Forward(0.002f);
        pizza.Shape(Outline.Polygon(20, 0.22f), 0xE8A75A).Forward(0.003f).Shape(Outline.Polygon(20, 0.19f), theme.Main)
            .Forward(0.003f).Shape(Outline.Polygon(20, 0.17f), 0xFFE08A);
        Array.ForEach(pizza.Forward(0.01f).Dial(5, 0.1f), spot => spot.Shape(Outline.Polygon(8, 0.03f), 0xD9453C));
    }

    private static void CakeStand(MeshBuilder top, AreaTheme theme)
    {
        var stand = top.At(-0.1f, 0, 0.18f);
        // The heights add up: foot 0.12, plate 0.02, cake 0.1 and icing 0.1 bring the cherry to
        // 0.34. The dome is a little wider than the cake's top, 0.11 against 0.1, so the icing
        // hangs over its edge.
        stand.Cylinder(0.03f, 0.12f, Cream).Up(0.12f).Cylinder(0.2f, 0.02f, Cream, bevel: 0.005f).Up(0.02f)
            .Frustum(0.08f, 0.1f, 0.1f, theme.Second).Up(0.1f).Dome(0.11f, theme.Main).Up(0.1f).Sphere(0.03f, Red);
        top.At(0.24f, 0.03f, 0.26f).Turn(70).Tilt(90).Capsule(0.03f, 0.3f, Wood);
    }

    private static void FishPlate(MeshBuilder top, AreaTheme theme)
    {
        var plate = top.At(-0.1f, 0, 0.18f).Cylinder(0.24f, 0.03f, Cream, bevel: 0.01f).Up(0.03f).Lying();
        plate.Forward(0.003f).Extrude(Motifs.Fish(0.36f), 0.05f, Coat.Fade(theme.Main, theme.Main.Lighter(0.4f)), bevel: 0.015f)
            .At(-0.12f, 0.03f, 0.05f).Dot(0.018f, Slate);
        top.At(0.24f, 0, 0.24f).Frustum(0.07f, 0.06f, 0.14f, theme.Accent).Up(0.14f).Sphere(0.05f, Green);
    }

    private static void TapeAndParcel(MeshBuilder top, AreaTheme theme)
    {
        var parcel = top.At(-0.15f, 0, 0.16f).Turn(12).Box(0.36f, 0.24f, 0.3f, Cardboard, bevel: 0.02f);
        parcel.Up(0.24f).Lying().Stripe(0.07f, 0.3f, theme.Accent);
        parcel.At(0, 0.12f, 0.152f).Sticker(Motifs.Parcel(0.12f), theme.Second);
        // Rolled on to its edge, the tape reaches 0.06 + 0.025 = 0.085 from its centre, which is
        // 0.08 up, so it sinks slightly into the desk instead of floating.
        top.At(0.24f, 0.08f, 0.22f).Roll(90).Torus(0.06f, 0.025f, theme.Second);
    }

    private static void Perfumes(MeshBuilder top, AreaTheme theme)
    {
        Wares.Perfume(top.At(-0.22f, 0, 0.2f).Scale(1.3f), theme.Main);
        Wares.Perfume(top.At(0, 0, 0.26f), theme.Accent);
        Wares.Handbag(top.At(0.24f, 0, 0.22f), 0.26f, theme.Second);
    }

    private static void Tablet(MeshBuilder top, AreaTheme theme)
    {
        var stand = top.At(-0.1f, 0, 0.2f).Box(0.2f, 0.03f, 0.14f, Steel, bevel: 0.01f).At(0, 0.03f, -0.03f).Tilt(-20);
        stand.Up(0.17f).Box(0.44f, 0.3f, 0.025f, theme.Second, bevel: 0.01f).Forward(0.014f)
            .Panel(0.4f, 0.26f, Coat.Glow(theme.Main.Lighter(0.2f), theme.Accent)).Forward(0.004f)
            .Sticker(Motifs.Handset(0.1f), Cream);
        top.At(0.25f, 0, 0.26f).RoundedBox(0.12f, 0.05f, 0.09f, Cream, radius: 0.02f);
    }

    private static void RingBox(MeshBuilder top, AreaTheme theme)
    {
        var box = top.At(-0.1f, 0, 0.2f).Box(0.2f, 0.1f, 0.2f, theme.Main, bevel: 0.025f).Up(0.1f);
        // Stepping back by half the box's depth, tilting and stepping forward again turns the lid
        // about its back edge, like a hinge; tilting alone would swing it about its middle.
        box.Forward(-0.1f).Tilt(-70).Forward(0.1f).Box(0.2f, 0.04f, 0.2f, theme.Main, bevel: 0.02f);
        box.Up(0.02f).Tilt(90).Torus(0.05f, 0.012f, Gold);
        // The gem is asked for at size 1 and shrunk by Scale, so its depth and bevel are in gem
        // sizes too: 0.7 comes to 0.098.
        box.At(0, 0.1f, 0).Scale(0.14f).Extrude(Motifs.Gem(1), 0.7f, Coat.Glow(theme.Accent, Colour.White), bevel: 0.1f);
        top.At(0.24f, 0, 0.24f).Scale(0.16f).Prism(Outline.Polygon(8, 0.7f), 0.5f, theme.Second).Up(0.5f)
            .Cone(0.7f, 0.8f, Coat.Glow(theme.Second.Lighter(0.3f)));
    }
}
