/*
 * Builds a desk's computer in one of five looks. The level alone picks the look, and the area's
 * theme gives its colours, motifs and screen contents. The looks share Monitor, Keyboard and
 * Mouse, and each places them from the middle of the desk top, with the sitter at +z. Monitor
 * returns the middle of the screen, so whatever stands on top of a casing is measured from its
 * foot again.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>From a second-hand box to three curved screens.</summary>
internal static class Computers
{
    private static readonly Ladder.Look[] Looks = [OldBox, Laptop, FlatScreen, Tower, CommandCentre];

    /// <summary>
    /// Levels count from 1 to 5; another number throws an index error.
    /// </summary>
    public static void Draw(MeshBuilder desk, AreaTheme theme, int level) => Looks[level - 1](desk, theme);

    private static void OldBox(MeshBuilder desk, AreaTheme theme)
    {
        var beige = Colour.Lerp(0xEADFC8, theme.Second, 0.25f);
        var box = desk.Forward(-0.1f).Foot(theme, 0.2f, 0.07f, beige.Darker(0.15f));
        box.At(0, 0.04f, -0.08f).Box(0.42f, 0.36f, 0.3f, beige.Darker(0.08f), bevel: 0.06f);
        var face = box.Forward(0.1f).Box(0.56f, 0.48f, 0.22f, beige, bevel: 0.05f).At(0, 0.27f, 0.11f);
        face.Stripe(0.42f, 0.3f, Coat.Glow(0x35507A, 0x4C74A3)).Sticker(theme.Motif(0.2f), Coat.Glow(theme.Pale));
        face.At(0.17f, -0.195f, 0).Dot(0.022f, Coat.Glow(theme.Main));
        Keyboard(desk.Forward(0.24f), 0.5f, beige, _ => Cream);
    }

    private static void Laptop(MeshBuilder desk, AreaTheme theme)
    {
        desk.Forward(0.06f).Box(0.76f, 0.05f, 0.5f, theme.Main, bevel: 0.02f);
        // The keyboard is 0.04 thick and starts at 0.015, so it sinks into the 0.05 base and only
        // 0.005 stands out.
        Keyboard(desk.Up(0.015f), 0.64f, theme.Pale, _ => Cream);
        desk.At(0, 0.05f, 0.21f).Lying().Stripe(0.2f, 0.11f, theme.Pale);
        Monitor(desk.At(0, 0.04f, -0.17f).Tilt(-12), theme, 0.76f, 0.52f, theme.Main).Stream(theme, 0.66f, 0.42f);
        // The hinge's place and tilt are repeated because Monitor returned the screen's middle.
        // They must match the line above, and 0.52 is the lid's height, or the crest leaves the
        // lid's edge.
        desk.At(0, 0.04f, -0.17f).Tilt(-12).Up(0.52f).Crest(theme, 0.26f);
    }

    private static void FlatScreen(MeshBuilder desk, AreaTheme theme)
    {
        var stand = desk.Forward(-0.13f).Foot(theme, 0.2f, 0.05f, theme.Second);
        stand.Forward(-0.05f).Box(0.1f, 0.3f, 0.05f, theme.Second);
        Monitor(stand.Up(0.16f), theme, 0.9f, 0.56f, theme.Body).Stream(theme, 0.8f, 0.46f);
        // The casing's top is at 0.16 + 0.56 = 0.72; the camera starts 0.01 lower so that it sits
        // on it without a gap.
        stand.Up(0.71f).Box(0.18f, 0.1f, 0.1f, theme.Second, bevel: 0.03f).At(0, 0.05f, 0.05f).Dot(0.03f, Styling.Night);
        Keyboard(desk.At(-0.1f, 0, 0.22f), 0.6f, theme.Main, _ => Cream);
        Mouse(desk, theme.Second);
    }

    private static void Tower(MeshBuilder desk, AreaTheme theme)
    {
        var stand = desk.At(-0.14f, 0, -0.04f).Foot(theme, 0.2f, 0.05f, theme.Main);
        stand.Forward(-0.05f).Box(0.1f, 0.3f, 0.05f, theme.Main);
        Monitor(stand.Up(0.15f), theme, 0.72f, 0.52f, theme.Main).Stream(theme, 0.63f, 0.43f);
        stand.Up(0.67f).Crest(theme, 0.44f);
        // The monitor is shifted left to make room: its right edge is at -0.14 + 0.36 = 0.22 and
        // the tower's left side at 0.36 - 0.125 = 0.235. Widening either one closes the gap of
        // 0.015.
        var tower = desk.At(0.36f, 0, -0.16f).Box(0.25f, 0.66f, 0.37f, theme.Body, bevel: 0.03f);
        foreach (var (i, fan) in tower.At(0, 0.33f, 0.185f).Stripe(0.19f, 0.58f, Styling.Night).Up(-0.19f).Stack(3, 0.19f)
            .Index())
        {
            fan.Trace(Outline.Polygon(8, 0.085f), 0.45f, Coat.Glow(theme.Bright(i).Lighter(0.3f)));
        }

        // After the quarter turn forward points to the right, so 0.125, half the tower's width, is
        // its side face.
        tower.Turn(90).At(0, 0.33f, 0.125f).Stripe(0.27f, 0.54f, Coat.Glow(theme.Second, theme.Accent));
        Keyboard(desk.At(-0.12f, 0, 0.22f), 0.62f, theme.Body, key => Coat.Glow(theme.Bright(key).Lighter(0.3f)));
        Mouse(desk, theme.Main);
    }

    private static void CommandCentre(MeshBuilder desk, AreaTheme theme)
    {
        desk.Box(0.98f, 0.025f, 0.68f, theme.Glow);
        // The deck is 0.06 smaller each way than the glowing slab, which leaves a lit rim of 0.03
        // all round.
        var deck = desk.Up(0.025f).Box(0.92f, 0.02f, 0.62f, theme.Second).Up(0.02f);
        var stand = deck.Forward(-0.2f);
        stand.Box(0.3f, 0.12f, 0.12f, theme.Metal, bevel: 0.03f);
        Monitor(stand.Up(0.1f), theme, 0.57f, 0.56f, theme.Metal).Stream(theme, 0.5f, 0.48f);
        stand.Up(0.66f).Crest(theme, 0.5f);
        foreach (var side in stand.BothSides())
        {
            // The turn comes before the shift of half a wing's width, so the wing swings about its
            // inner edge at 0.275, just behind the middle screen's edge at 0.285. Turning after
            // the shift would spin it about its own middle. Mirroring makes both wings face the
            // sitter.
            var wing = side.At(0.275f, 0.1f, 0).Turn(-32).At(0.12f, 0, 0).Box(0.24f, 0.56f, 0.05f, theme.Metal, bevel: 0.02f);
            // From the middle of the screen, -0.21 is half the equaliser's height of 0.42, so its
            // bars grow from the bottom.
            wing.At(0, 0.28f, 0.025f).Stripe(0.19f, 0.48f, Coat.Glow(Styling.Night)).Up(-0.21f).Equaliser(theme, 3, 0.18f, 0.42f);
            wing.Turn(180).At(0, 0.28f, 0.025f).Stripe(0.19f, 0.48f, Coat.Glow(theme.Main, theme.Second))
                .Sticker(theme.Motif(0.18f), theme.Glow);
            side.At(0.37f, 0, 0.4f).Box(0.14f, 0.17f, 0.14f, theme.Body, bevel: 0.025f)
                .At(0, 0.085f, 0.07f).Dot(0.052f, Coat.Glow(theme.Accent));
        }

        Keyboard(deck.Forward(0.17f), 0.56f, Styling.Night, key => Coat.Glow(ConfettiAt(key)));
    }

    /// <summary>Stands on the place and returns the middle of its face.</summary>
    private static MeshBuilder Monitor(MeshBuilder foot, AreaTheme theme, float width, float height, Colour casing)
    {
        foot.Box(width, height, 0.06f, casing, bevel: 0.025f);
        // The motif goes on the back, which is the side seen from across the desk.
        foot.Turn(180).At(0, height * 0.6f, 0.03f).Sticker(theme.Motif(height * 0.45f), theme.Glow);
        return foot.At(0, height / 2, 0.03f);
    }

    private static void Keyboard(MeshBuilder desk, float width, Colour casing, Func<int, Coat> keyCoat)
    {
        const int columns = 6;
        desk.Box(width, 0.04f, 0.2f, casing, bevel: 0.015f);
        // Lying flat makes Stack run along the desk's depth, so the rows are at 0.045 and -0.045,
        // centred on the casing.
        foreach (var row in desk.At(0, 0.04f, 0.045f).Lying().Stack(2, 0.09f))
        {
            // Six columns at 0.15 of the width, with keys of 0.12, cover 5 * 0.15 + 0.12 = 0.87 of
            // the casing at any size. The coat is chosen by column, so both rows get the same
            // colours.
            foreach (var (i, key) in row.Row(columns, width * 0.15f).Index())
            {
                key.Stripe(width * 0.12f, 0.065f, keyCoat(i));
            }
        }
    }

    /// <summary>
    /// The place is fixed at x = 0.36, so a keyboard beside it has to end short of 0.30: the one on
    /// FlatScreen ends at -0.1 + 0.3 = 0.20.
    /// </summary>
    private static void Mouse(MeshBuilder desk, Colour colour) => desk.At(0.36f, 0, 0.24f).Scale(1, 1, 1.4f).Dome(0.06f, colour);
}
