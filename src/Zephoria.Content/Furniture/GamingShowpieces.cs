/*
 * Builds the meshes of four room decorations: an arcade cabinet, a racing rig, a robot and a
 * trophy. Each public method adds parts to the builder it is handed and keeps the position of a
 * finished part in a local, from which later parts are placed. A shape call hands back the
 * position it was drawn at, so Up with about the part's own height has to follow before the next
 * one is stacked on it. Colours come from the shared Sns theme, not from a parameter. RacingRig
 * leaves the picture on its screen to Race.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The special decorations of the SNS rooms.</summary>
internal static class GamingShowpieces
{
    private static readonly AreaTheme Theme = AreaTheme.Sns;
    /// <summary>
    /// Must stay below Theme: static fields are set in the order they are written, and this one
    /// reads Theme.Accent.
    /// </summary>
    private static readonly Coat Pink = Coat.Glow(Theme.Accent);

    public static void ArcadeCabinet(MeshBuilder piece)
    {
        const float width = 1.1f;
        var floor = piece.Slab(1.46f, 0.06f, 1.46f, Theme.Glow, corner: 0.2f).Up(0.06f);
        var cabinet = floor.Slab(1.4f, 0.07f, 1.4f, Theme.Body, corner: 0.18f, bevel: 0.025f).Up(0.07f);

        // Seen from the side, with x towards the player.
        Vector2[] profile =
        [
            new(-0.55f, 0), new(0.36f, 0), new(0.36f, 0.78f), new(0.62f, 0.9f), new(0.62f, 1.06f), new(0.22f, 1.2f),
            new(0.1f, 1.9f), new(0.36f, 1.98f), new(0.36f, 2.42f), new(-0.3f, 2.42f), new(-0.55f, 2.1f),
        ];
        // Scale works in the profile's own axes and shrinks the body, so the cheeks, cut from the
        // same profile at full size, stand out as a rim. The front at x = 0.36 lands at 0.36 *
        // 0.92 - 0.04 = 0.291, the depth that the marquee and the coin door are placed by.
        cabinet.Forward(-0.04f).Turn(-90).Scale(0.92f, 0.98f, 1).Extrude(profile, width, Theme.Body);
        foreach (var side in cabinet.BothSides())
        {
            // Turn(90) makes the panel face outwards but points the profile's x to the back;
            // Mirror brings it round to the player again.
            var cheek = side.At(width / 2, 0, 0).Turn(90).Mirror()
                .Extrude(profile, 0.1f, Coat.Fade(Theme.Second, Theme.Accent), 0.03f);
            var art = cheek.At(-0.12f, 0, 0.05f);
            // The second Mirror undoes the cheek's, which would otherwise reverse the motif.
            art.Up(1.42f).Mirror().Sticker(Theme.Motif(0.74f), Coat.Glow(Gold));
            foreach (var (i, band) in art.At(0.02f, 0.3f, 0).Stack(3, 0.15f).Index())
            {
                band.Roll(16).Stripe(0.8f, 0.09f, ConfettiAt(i + 1));
            }
        }

        var marquee = cabinet.At(0, 2.16f, 0.295f).Stripe(0.98f, 0.36f, Coat.Glow(0xFFB52E, 0xFFF3B0));
        Array.ForEach(marquee.Row(3, 0.3f), star => star.Sticker(Outline.Star(0.14f), Pink));
        // Lies on the slope from (0.22, 1.2) to (0.1, 1.9) in the profile. Scaled and shifted,
        // that slope leans back by about 9 degrees and is 0.107 deep at height 1.52, so the screen
        // clears it by 0.003. If the profile changes, these numbers must follow.
        var screen = cabinet.At(0, 1.52f, 0.11f).Tilt(-9).Stripe(0.94f, 0.6f, Theme.Glow)
            .Stripe(0.88f, 0.54f, Coat.Glow(0x3B2F9E, 0x1F1B52));
        Array.ForEach(screen.Up(-0.22f).Row(4, 0.22f), ground => ground.Stripe(0.2f, 0.08f, Coat.Glow(Theme.Main)));
        screen.At(0.16f, -0.06f, 0).Stripe(0.34f, 0.06f, Coat.Glow(Theme.Main));
        Array.ForEach(screen.At(0.16f, 0.06f, 0).Row(3, 0.12f), coin => coin.Dot(0.04f, Coat.Glow(Gold)));
        var hero = screen.At(-0.24f, -0.04f, 0).Stripe(0.17f, 0.17f, Pink);
        Array.ForEach(hero.At(0.02f, 0.02f, 0).Row(2, 0.07f), eye => eye.Stripe(0.035f, 0.06f, Coat.Glow(Cream)));

        // Fitted to the ledge from (0.62, 1.06) to (0.22, 1.2) in the same way: once scaled, it
        // rises at about 20 degrees.
        var controls = cabinet.At(0, 1.11f, 0.35f).Tilt(20).Box(1.02f, 0.03f, 0.38f, Theme.Main).Up(0.03f);
        controls.At(-0.28f, 0, 0).Cylinder(0.1f, 0.03f, Theme.Body).Cylinder(0.025f, 0.18f, Steel).Up(0.21f).Sphere(0.085f, Red);
        foreach (var (i, button) in controls.At(0.2f, 0, 0.02f).Row(3, 0.18f).Index())
        {
            button.Cylinder(0.07f, 0.05f, Coat.Glow(ConfettiAt(i)), bevel: 0.02f);
        }

        var coinDoor = cabinet.At(0, 0.18f, 0.29f).Box(0.56f, 0.46f, 0.06f, Theme.Metal, bevel: 0.025f).At(0, 0.26f, 0.03f);
        foreach (var slot in coinDoor.Row(2, 0.24f))
        {
            slot.Stripe(0.14f, 0.2f, Coat.Glow(0xFF8A3D)).Stripe(0.03f, 0.12f, Theme.Body);
        }
    }

    public static void RacingRig(MeshBuilder piece)
    {
        var deck = piece.Box(1.48f, 0.14f, 1.48f, Theme.Body, bevel: 0.04f).Up(0.14f);
        Wares.Chequer(deck.Lying(), 7, 7, 0.2f, Cream, Theme.Body);

        // The driver faces away from the room, so that the player sees the race over the seat.
        var seat = deck.Forward(0.36f).Box(0.5f, 0.16f, 0.5f, Steel).Up(0.14f).Box(0.66f, 0.16f, 0.6f, Slate, bevel: 0.06f);
        Array.ForEach(seat.BothSides(), side => side.At(0.33f, 0, 0).Roll(-12).Box(0.13f, 0.3f, 0.6f, Red, bevel: 0.055f));
        Vector2[] shell = [new(0.34f, 0), new(0.32f, 0.3f), new(0.42f, 0.54f), new(0.21f, 0.66f), new(0.19f, 0.9f)];
        // Symmetric makes ten points of the five, and Softened puts two on each edge, twenty in
        // all: the edge from (0.34, 0) to (0.32, 0.3) gives (0.336, 0.06) and (0.324, 0.24).
        var back = seat.Forward(0.2f).Tilt(7)
            .Extrude(Motifs.Softened(Motifs.Symmetric(1, shell), 0.2f), 0.14f, Red, bevel: 0.04f);
        Array.ForEach(back.At(0, 0.45f, 0.07f).Row(2, 0.13f), stripe => stripe.Stripe(0.08f, 0.8f, Cream));
        var dashboard = deck.Forward(-0.38f).Box(0.26f, 0.72f, 0.2f, Steel).Up(0.68f).Box(0.9f, 0.24f, 0.34f, Red, bevel: 0.08f);
        var wheel = dashboard.At(0, 0.24f, 0.25f).Tilt(-25);
        wheel.FacingFront().Torus(0.21f, 0.05f, Slate.Darker(0.3f)).Up(-0.12f).Cylinder(0.075f, 0.16f, Gold);
        // A box grows upwards from its position, so these turns send spokes to both sides and
        // down. Without a turn of 0 the top stays open.
        Array.ForEach([90, 180, 270], turn => wheel.Roll(turn).Box(0.06f, 0.2f, 0.03f, Steel));
        deck.At(0.55f, 0, 0.05f).Box(0.18f, 0.4f, 0.26f, Slate, bevel: 0.04f)
            .Cylinder(0.022f, 0.6f, Steel).Up(0.62f).Sphere(0.07f, Gold);

        Array.ForEach(deck.Forward(-0.66f).Row(2, 1), post => post.Box(0.1f, 2.1f, 0.08f, Steel));
        // Race starts from the bottom middle of its picture. The 0.06 leaves equal margins below
        // and above a picture 0.84 high in a case of 0.96, and 0.05 is half the case's depth.
        Race(piece.At(0, 1.28f, -0.58f).Box(1.48f, 0.96f, 0.1f, Theme.Body, bevel: 0.04f).At(0, 0.06f, 0.05f));
        var gantry = piece.At(0, 2.26f, -0.6f).Box(1.1f, 0.3f, 0.16f, Slate, bevel: 0.06f).At(0, 0.15f, 0.08f);
        Colour[] startLights = [0xFF4D55, 0xFF4D55, 0xFFC93C, 0x6BFF7A];
        foreach (var (i, lamp) in gantry.Row(startLights.Length, 0.25f).Index())
        {
            lamp.Dot(0.115f, Theme.Body).Sphere(0.09f, Coat.Glow(startLights[i]));
        }
    }

    public static void Robot(MeshBuilder piece)
    {
        Colour shell = 0xF7FAFF, trim = 0xFF8A3D, joints = Slate;
        var pad = piece.Detail(1.1f).Cylinder(0.72f, 0.16f, Theme.Body, bevel: 0.04f).Up(0.16f);
        pad.Up(0.012f).Ring(0.56f, 0.64f, Theme.Glow);
        foreach (var side in pad.BothSides())
        {
            side.At(0.22f, 0, 0.06f).Box(0.34f, 0.2f, 0.5f, trim, bevel: 0.08f);
            side.At(0.22f, 0.18f, 0).Cylinder(0.1f, 0.3f, joints);
        }

        var body = pad.Up(0.42f).RoundedBox(0.84f, 0.78f, 0.62f, shell, radius: 0.2f);
        body.At(0, 0.2f, 0.31f).Sticker(Outline.RoundedRectangle(0.48f, 0.4f, 0.1f), Theme.Body)
            .Up(0.2f).Sticker(Outline.Heart(0.3f), Pink);
        Arm(body, elbow: new(0.6f, 0.36f, 0.04f), hand: new(0.56f, 0.14f, 0.2f));
        // Arm draws on the +x side, so a mirrored builder serves the other arm with x still
        // positive. This hand ends above the shoulder, 0.98 against 0.58, in a wave.
        Arm(body.Mirror(), elbow: new(0.62f, 0.66f, 0.2f), hand: new(0.6f, 0.98f, 0.42f));

        // The neck runs from 0.74 to 0.88, 0.04 into both the body and the head, which hides the
        // joints. What is placed from head shares its roll.
        var head = body.Up(0.74f).Cylinder(0.15f, 0.14f, joints).Up(0.1f).Roll(-5)
            .RoundedBox(1.04f, 0.76f, 0.74f, shell, radius: 0.22f);
        var visor = head.At(0, 0.14f, 0.35f)
            .Extrude(Outline.RoundedRectangle(0.8f, 0.48f, 0.18f), 0.08f, Theme.Body, 0.025f).At(0, 0.24f, 0.04f);
        visor.Up(-0.06f).Sticker([.. Outline.Corner(Vector2.Zero, 0.1f, 180, 360, 6)], Theme.Glow);
        foreach (var side in visor.BothSides())
        {
            side.At(0.19f, 0.06f, 0).Scale(1, 1.3f, 1).Dot(0.075f, Theme.Glow);
            side.At(0.28f, -0.1f, 0).Dot(0.045f, Pink);
        }

        Array.ForEach(
            head.Up(0.38f).BothSides(), side => side.At(0.5f, 0, 0).Roll(-90).Cylinder(0.17f, 0.12f, trim, bevel: 0.04f));
        head.Up(0.75f).Dome(0.13f, trim, height: 0.08f).Cylinder(0.025f, 0.24f, joints).Up(0.28f).Sphere(0.1f, Coat.Glow(Gold));

        void Arm(MeshBuilder side, Vector3 elbow, Vector3 hand)
        {
            var shoulder = new Vector3(0.45f, 0.58f, 0);
            side.At(shoulder).Sphere(0.15f, trim);
            side.Tube([shoulder, elbow, hand], 0.07f, joints).At(hand).Sphere(0.135f, shell);
        }
    }

    public static void Trophy(MeshBuilder piece)
    {
        var gilt = Coat.Fade(0xFFB020, 0xFFE066);
        var podium = piece;
        // The wide step has to come first. Each pass raises podium by 0.2 + 0.06, so the socle
        // starts at 0.52.
        foreach (var (radius, neon) in ((float, Coat)[])[(0.74f, Pink), (0.58f, Theme.Glow)])
        {
            var hexagon = Outline.Polygon(6, radius);
            podium = podium.Prism(hexagon, 0.2f, Theme.Body).Up(0.2f).Prism(hexagon, 0.06f, neon).Up(0.06f);
            // Covers the neon except for a rim. The scaled builder is not kept, so the next step
            // is drawn at its full radius.
            podium.Scale(0.9f, 1, 0.9f).Prism(hexagon, 0.015f, Theme.Body.Lighter(0.1f));
        }

        var socle = podium.Box(0.66f, 0.28f, 0.66f, Cream, bevel: 0.04f);
        foreach (var plaque in socle.Up(0.14f).Around(4, 0.33f))
        {
            plaque.Stripe(0.42f, 0.15f, Gold).Stripe(0.26f, 0.035f, Wood.Darker(0.3f));
        }

        Vector2[] profile =
        [
            new(0.29f, 0), new(0.27f, 0.07f), new(0.11f, 0.16f), new(0.07f, 0.3f), new(0.14f, 0.38f), new(0.08f, 0.46f),
            new(0.26f, 0.58f), new(0.4f, 0.8f), new(0.45f, 1.1f), new(0.46f, 1.28f),
            new(0.52f, 1.3f), new(0.52f, 1.36f), new(0.42f, 1.37f), new(0.28f, 1.46f), new(0.07f, 1.51f),
        ];
        // The scale stays in cup, so parts placed from it count in the profile's heights: 0.98
        // comes out at about 0.9 above the socle.
        var cup = socle.Up(0.28f).Scale(1, 0.92f, 1).Detail(1.2f).Lathe(profile, gilt);
        var ribbon = Motifs.Symmetric(1, [new(0, -0.04f), new(0.09f, -0.12f), new(0.04f, 0.34f)]);
        foreach (var side in cup.BothSides())
        {
            // The 1.15 nearly cancels the cup's 0.92, which leaves the handle almost round. Its
            // angles run past the vertical at both ends to reach the wall: the lower end comes in
            // to about 0.36, the cup's radius at that height.
            side.At(0.46f, 0.98f, 0).Scale(1, 1.15f, 1).Arc(0.23f, 0.05f, -115, 95, gilt);
            side.At(0.6f, 0.46f, 0.04f).Roll(8).Extrude(ribbon, 0.04f, Red).Up(0.36f).Bead(0.075f, Red);
        }

        var medal = cup.Turn(20).At(0, 0.98f, 0.42f).Tilt(9)
            .Extrude(Outline.Polygon(14, 0.21f), 0.08f, Theme.Main.Darker(0.25f), 0.025f);
        medal.Forward(0.04f).Sticker(Theme.Motif(0.3f), Coat.Glow(Cream));
        cup.Up(1.68f).Turn(20).Extrude(Outline.Star(0.26f), 0.1f, Theme.Glow);
    }

    /// <summary>A road that runs to the horizon, with a rival just ahead.</summary>
    private static void Race(MeshBuilder screen)
    {
        const float width = 1.36f, horizon = 0.48f;
        screen.Up(0.42f).Stripe(width, 0.84f, Coat.Glow(0xE6F6FF, 0x4FB4F5)).At(0.42f, 0.26f, 0).Dot(0.09f, Coat.Glow(0xFFE873));
        var scenery = screen.Forward(0.012f);
        foreach (var hill in scenery.At(-0.3f, horizon, 0).Row(2, 0.38f))
        {
            hill.Sticker(Outline.Gable(0.38f, 0.18f), Coat.Glow(Theme.Second));
        }

        // A stripe is centred on its position while a gable stands on its base, hence half the
        // height up for the grass and down again for the road.
        var ground = scenery.Up(horizon / 2).Stripe(width, horizon, Coat.Glow(0x6BD45A)).Up(-horizon / 2);
        var road = ground.Sticker(Outline.Gable(1.3f, horizon), Coat.Glow(Cream))
            .Sticker(Outline.Gable(1.12f, horizon), Coat.Glow(0x5B6088));
        var car = road.Sticker(Outline.Gable(0.06f, horizon), Coat.Glow(Gold))
            .At(0.17f, 0.15f, 0).Stripe(0.3f, 0.11f, Coat.Glow(Red));
        car.Up(0.08f).Stripe(0.19f, 0.07f, Coat.Glow(Water));
    }
}
