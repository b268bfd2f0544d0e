using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>Something to perch on, a real sofa, a folly. The middle is kept clear for the one who sits there.</summary>
internal static class Sofas
{
    private const float SeatTop = 0.6f;
    private const float SeatThickness = 0.22f;
    private const float SeatUnderside = SeatTop - SeatThickness;
    private const float BackZ = -0.455f;
    private const float BackThickness = 0.18f;

    private static readonly Ladder Looks = new(
        StarShow: [Ottoman, Loveseat, ShellSofa],
        Sns: [FloorLounger, BlockCouch, Cockpit],
        Food: [Bench, DinerBooth, BurgerSofa],
        Shopping: [PalletSeat, ShowroomSofa, HandbagSofa]);

    public static void Draw(MeshBuilder sofa, AreaTheme theme, int level) => Looks.Draw(sofa, theme, level);

    private static void Ottoman(MeshBuilder sofa, AreaTheme theme)
    {
        sofa.Legs(1.3f, 0.54f, 0.3f, Wood, radius: 0.08f);
        sofa.Up(0.27f).Box(1.62f, 0.12f, 0.8f, theme.Body, bevel: 0.04f);
        Seats(sofa, 1, 1.66f, theme.Accent);
        Array.ForEach(sofa.Up(SeatTop).Row(3, 0.42f), button => button.Lying().Dot(0.045f, Cream));
        Array.ForEach(sofa.Row(2, 1.4f), end => end.At(0, 0.7f, -0.32f).FacingFront().Cylinder(0.13f, 0.76f, theme.Main, bevel: 0.05f));
    }

    private static void Loveseat(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 1.96f, theme.Second, Wood);
        Seats(sofa, 2, 1.56f, theme.Second.Lighter(0.35f));
        foreach (var side in sofa.BothSides())
        {
            side.At(0.42f, 0.3f, BackZ).Extrude(Outline.Arch(0.96f, 0.98f), BackThickness, theme.Second, bevel: 0.07f);
            side.At(0.92f, 0.2f, 0).RoundedBox(0.3f, 0.66f, 1, theme.Second, radius: 0.14f);
            side.At(0.56f, 0.82f, -0.24f).Turn(-18).Tilt(-12).Extrude(Outline.Heart(0.5f), 0.16f, theme.Main, bevel: 0.06f);
        }
    }

    private static void ShellSofa(MeshBuilder sofa, AreaTheme theme)
    {
        const int petals = 7;
        sofa.Legs(1.6f, 0.6f, 0.18f, theme.Metal, radius: 0.09f);
        sofa.Up(0.15f).Slab(2.14f, 0.09f, 1.08f, theme.Metal, corner: 0.4f).Up(0.09f).Slab(2.06f, 0.2f, 1.02f, theme.Main, corner: 0.38f, bevel: 0.04f);
        sofa.At(0, SeatUnderside, 0.04f).Slab(1.9f, SeatThickness, 0.9f, theme.Pale, corner: 0.34f, bevel: 0.09f);
        Vector2[] petal = [new(-0.08f, 0), new(0.08f, 0), .. Outline.Corner(new(0, 0.72f), 0.22f, -10, 190, 5)];
        foreach (var (i, root) in sofa.At(0, 0.44f, BackZ).Row(petals, 0.07f).Index())
        {
            var fromMiddle = i - (petals / 2);
            var rib = root.Forward(-0.008f * Math.Abs(fromMiddle)).Roll(-fromMiddle * 21);
            rib.Extrude(petal, 0.14f, Coat.Fade(theme.Main.Darker(0.1f), theme.Main.Lighter(i % 2 == 0 ? 0.15f : 0.4f)), bevel: 0.055f);
            rib.At(0, 0.91f, 0.04f).Bead(0.06f, theme.Glow);
        }

        sofa.At(0, 0.32f, 0.5f).Badge(theme, 0.32f, theme.Metal);
        Array.ForEach(sofa.BothSides(), side => side.At(0.68f, 0.8f, -0.12f).Turn(-25).Tilt(-15).Extrude(theme.Motif(0.5f), 0.15f, theme.Metal, 0.05f));
    }

    private static void FloorLounger(MeshBuilder sofa, AreaTheme theme)
    {
        sofa.Forward(0.02f).RoundedBox(1.3f, 0.5f, 1.04f, theme.Second, radius: 0.24f);
        sofa.At(0, 0.42f, 0.06f).RoundedBox(0.92f, 0.18f, 0.8f, theme.Main, radius: 0.09f);
        Vector3[] bolster = [new(0, 0.8f, -0.42f), new(0.3f, 0.77f, -0.42f), new(0.53f, 0.66f, -0.28f), new(0.58f, 0.54f, 0.2f)];
        foreach (var side in sofa.BothSides())
        {
            side.Tube(bolster, 0.125f, theme.Second.Lighter(0.2f)).At(bolster[^1]).Sphere(0.125f, theme.Second.Lighter(0.2f));
        }

        sofa.At(0, 0.3f, BackZ).Box(0.96f, 0.5f, BackThickness, theme.Second, bevel: 0.07f);
        foreach (var (i, can) in sofa.At(0.9f, 0, 0.2f).Around(2, 0.13f).Index())
        {
            Wares.Jar(can.Scale(0.8f), 0.28f, theme.Bright(2 * i), Steel);
        }
    }

    private static void BlockCouch(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 2.04f, theme.Body, theme.Metal);
        Seats(sofa, 3, 1.62f, theme.Main);
        Array.ForEach(sofa.At(0, 0.4f, BackZ).Row(3, 0.55f), pad => pad.Box(0.54f, 0.8f, BackThickness, theme.Main, bevel: 0.07f));
        Array.ForEach(sofa.Up(0.2f).Row(2, 1.9f), arm => arm.Box(0.28f, 0.66f, 1.04f, theme.Body, bevel: 0.08f));
        sofa.At(0, 0.28f, 0.5f).Stripe(1.5f, 0.05f, theme.Glow);
        Lean(sofa, 0.56f).Cushion(theme, 0.44f, theme.Accent);
        Lean(sofa, -0.56f).Cushion(theme, 0.44f, theme.Second);
    }

    private static void Cockpit(MeshBuilder sofa, AreaTheme theme)
    {
        sofa.Box(2, 0.09f, 0.98f, theme.Glow).Up(0.08f).Box(2.1f, 0.32f, 1.04f, theme.Body, bevel: 0.06f);
        Seats(sofa, 1, 1.36f, theme.Second);
        Vector2[] half = [new(0.9f, 0), new(1.08f, 0.96f), new(0.6f, 0.76f), new(0.42f, 1.12f)];
        var back = sofa.At(0, 0.36f, BackZ - 0.03f).Extrude(Motifs.Symmetric(1, half), 0.11f, theme.Body, bevel: 0.035f).Forward(0.055f);
        back.Extrude(Motifs.Softened(Motifs.Symmetric(1, [new(0.66f, 0.1f), new(0.56f, 0.66f), new(0.34f, 1.04f)])), 0.13f, theme.Second, 0.05f);
        back.At(0, 0.62f, 0.065f).Sticker(theme.Motif(0.5f), theme.Glow);
        foreach (var side in sofa.BothSides())
        {
            side.Forward(BackZ + 0.03f).Tube([new(0, 1.45f, 0), new(0.41f, 1.45f, 0), new(0.59f, 1.1f, 0), new(1.05f, 1.29f, 0)], 0.03f, theme.Glow);
            var speaker = side.At(0.88f, 0.14f, 0.05f).Box(0.42f, 0.78f, 0.92f, theme.Main, bevel: 0.08f);
            var baffle = speaker.At(0, 0.1f, 0.46f).Sticker(Outline.RoundedRectangle(0.3f, 0.6f, 0.1f), theme.Body);
            Array.ForEach(baffle.Up(0.16f).Stack(2, 0.28f), cone => cone.Dot(0.115f, Coat.Glow(theme.Accent)).Dot(0.07f, theme.Body));
            Array.ForEach(speaker.At(0.21f, 0.4f, 0).Turn(90).Row(3, 0.2f), vent => vent.Roll(-20).Stripe(0.08f, 0.4f, theme.Body));
        }

        sofa.At(-0.88f, 0.92f, 0.25f).Cylinder(0.1f, 0.04f, theme.Body).Cylinder(0.025f, 0.2f, theme.Metal).Up(0.22f).Sphere(0.085f, theme.Accent);
        Array.ForEach(sofa.At(0.88f, 0.92f, 0.1f).Turn(90).Row(3, 0.2f), button => button.Lying().Dot(0.07f, Coat.Glow(Gold)));
    }

    private static void Bench(MeshBuilder sofa, AreaTheme theme)
    {
        sofa.Legs(1.4f, 0.46f, 0.46f, theme.Body.Darker(0.15f), radius: 0.085f, splay: 0.08f);
        Array.ForEach(sofa.Up(0.44f).Turn(90).Row(2, 0.39f), plank => plank.Box(0.37f, 0.1f, 1.84f, theme.Body, bevel: 0.03f));
        var pad = sofa.Up(0.51f).Box(0.8f, 0.09f, 0.66f, theme.Main, bevel: 0.04f).Up(0.09f);
        Array.ForEach(pad.Row(3, 0.24f), band => band.Lying().Stripe(0.08f, 0.58f, Cream));
        var basket = sofa.At(0.66f, 0.54f, 0).Frustum(0.15f, 0.21f, 0.18f, Cardboard.Lighter(0.2f));
        Array.ForEach(basket.Up(0.22f).Around(3, 0.09f), apple => apple.Sphere(0.09f, Green));
    }

    private static void DinerBooth(MeshBuilder sofa, AreaTheme theme)
    {
        const int channels = 7;
        var plinth = sofa.Box(2, SeatUnderside + 0.02f, 0.96f, Cream, bevel: 0.04f);
        Wares.Checks(plinth.At(0, 0.2f, 0.48f), 15, 2, 0.125f, (column, row) => (column + row) % 2 == 0 ? Slate : Cream);
        Seats(sofa, 1, 1.9f, theme.Main);
        foreach (var (i, channel) in sofa.At(0, SeatUnderside, BackZ).Row(channels, 0.27f).Index())
        {
            channel.Extrude(Outline.Arch(0.28f, 0.92f), BackThickness, i is >= 2 and <= 4 ? Cream : theme.Main, bevel: 0.06f);
        }

        Vector2[] cheek = [new(-0.5f, 0), new(0.54f, 0), new(0.54f, 1.2f), new(0.2f, 1.1f), new(0.05f, 0.8f), new(-0.5f, 0.74f)];
        Array.ForEach(sofa.BothSides(), side => side.At(1.02f, 0, 0).Turn(90).Extrude(Motifs.Softened(cheek, 0.15f), 0.12f, theme.Accent, 0.04f));
    }

    private static void BurgerSofa(MeshBuilder sofa, AreaTheme theme)
    {
        Coat bun = Coat.Fade(0xE8A04E, 0xF5BE6E);
        var layers = sofa.Detail(0.8f);
        layers.Slab(2.1f, 0.2f, 1.02f, bun, corner: 0.45f, bevel: 0.05f);
        layers.Up(0.2f).Slab(2.16f, 0.18f, 1.06f, 0x7E472E, corner: 0.46f, bevel: 0.06f);
        layers.Up(0.38f).Slab(2.02f, 0.04f, 1.07f, theme.Second, corner: 0.36f);
        Array.ForEach(sofa.At(0, 0.39f, 0.53f).Row(3, 0.44f), drip => drip.Roll(180).Sticker(Outline.Gable(0.42f, 0.2f), theme.Second));
        sofa.Up(0.42f).Scale(2, 1, 1).Prism(Motifs.Softened(Outline.Star(0.56f, points: 10, waist: 0.8f)), 0.07f, 0x72CC52);
        layers.At(0, 0.48f, 0.02f).Slab(1.76f, 0.12f, 0.84f, theme.Main, corner: 0.38f, bevel: 0.06f);
        Vector2[] dome = [.. Outline.Corner(Vector2.Zero, 1, 0, 180, 12)];
        var lid = sofa.At(0, 0.42f, BackZ).Extrude(dome, BackThickness, bun, bevel: 0.08f).Forward(BackThickness / 2);
        Vector2[] seeds = [.. Outline.Corner(Vector2.Zero, 0.78f, 35, 145, 5), .. Outline.Corner(Vector2.Zero, 0.52f, 50, 130, 2)];
        foreach (var (i, seed) in seeds.Index())
        {
            lid.At(seed.X, seed.Y, 0).Roll(i * 50).Scale(1.7f, 1, 1).Dot(0.035f, Cream);
        }

        foreach (var side in sofa.BothSides())
        {
            var gherkin = side.At(0.72f, 0.8f, -0.16f).Turn(-28).Tilt(75).Cylinder(0.23f, 0.12f, Green.Darker(0.1f), bevel: 0.03f);
            gherkin.Up(0.12f).Lying().Dot(0.18f, 0xC5E88A).Sticker(Outline.Star(0.1f, points: 3, waist: 0.3f), Cream);
        }
    }

    private static void PalletSeat(MeshBuilder sofa, AreaTheme theme)
    {
        Wares.Pallet(Wares.Pallet(sofa, 1.8f, 0.94f), 1.8f, 0.94f);
        Seats(sofa, 2, 1.7f, theme.Body);
        Array.ForEach(sofa.Forward(BackZ).Row(2, 1.5f), post => post.Box(0.12f, 1.08f, 0.07f, Wood.Darker(0.15f)));
        Array.ForEach(sofa.At(0, 0.66f, BackZ + 0.06f).Stack(2, 0.23f), slat => slat.Box(1.8f, 0.17f, 0.05f, Wood));
        Lean(sofa, -0.56f).Cushion(theme, 0.44f, theme.Second);
    }

    private static void ShowroomSofa(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 1.96f, theme.Second.Darker(0.12f), Wood);
        Seats(sofa, 2, 1.66f, theme.Second);
        var back = sofa.At(0, 0.3f, BackZ).RoundedBox(1.9f, 0.92f, BackThickness, theme.Second, radius: 0.085f);
        Array.ForEach(back.At(0, 0.66f, 0.09f).Row(5, 0.32f), button => button.Dot(0.04f, Cream));
        foreach (var side in sofa.BothSides())
        {
            side.At(0.88f, 0.24f, 0).Roll(-9).RoundedBox(0.22f, 0.64f, 1, theme.Second, radius: 0.1f);
            Lean(side, 0.58f).Cushion(theme, 0.44f, theme.Main);
        }
    }

    private static void HandbagSofa(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 2.06f, theme.Accent, theme.Metal);
        sofa.Up(0.24f).Box(2.09f, 0.05f, 1.03f, theme.Metal);
        Seats(sofa, 1, 1.6f, theme.Body);
        Vector2[] bag = Motifs.Softened(Motifs.Symmetric(1, [new(1.08f, 0), new(0.9f, 0.86f)]), cut: 0.08f);
        var back = sofa.At(0, 0.28f, BackZ).Extrude(bag, BackThickness, theme.Accent, bevel: 0.06f).Forward(BackThickness / 2);
        Array.ForEach(back.Up(0.46f).Row(6, 0.28f), quilting => quilting.Sticker(Outline.Polygon(4, 0.125f), theme.Accent.Lighter(0.35f)));
        Vector2[] flap = [new(0, 0.52f), new(0.7f, 0.64f), new(0.82f, 0.85f)];
        back.Forward(-0.01f).Extrude(Motifs.Symmetric(1, flap), 0.06f, theme.Accent.Darker(0.15f), bevel: 0.02f);
        back.At(0, 0.58f, 0.02f).Extrude(Outline.Heart(0.28f), 0.05f, theme.Metal, bevel: 0.02f);
        sofa.At(0, 1.1f, BackZ).Scale(1.5f, 1, 1).Arc(0.34f, 0.05f, 0, 180, theme.Metal);
        foreach (var side in sofa.BothSides())
        {
            side.At(0.93f, 0.3f, 0.02f).RoundedBox(0.3f, 0.56f, 1, theme.Accent, radius: 0.14f);
            side.At(0.93f, 0.66f, 0.52f).Dot(0.07f, theme.Metal);
            side.At(0.51f, 1.13f, BackZ).Bead(0.085f, theme.Glow);
            Lean(side, 0.58f).Cushion(theme, 0.38f, theme.Second);
        }
    }

    private static void Base(MeshBuilder sofa, float width, Colour colour, Colour legs)
    {
        sofa.Legs(width - 0.3f, 0.74f, 0.18f, legs, radius: 0.08f, splay: 0.03f);
        sofa.Up(0.16f).Box(width, SeatUnderside - 0.13f, 1, colour, bevel: 0.06f);
    }

    private static void Seats(MeshBuilder sofa, int count, float width, Colour colour) => Array.ForEach(
        sofa.At(0, SeatUnderside, 0.07f).Row(count, width / count),
        seat => seat.RoundedBox(width / count, SeatThickness, 0.88f, colour, radius: 0.09f));

    /// <summary>Where a cushion leans, to one side of the sitter.</summary>
    private static MeshBuilder Lean(MeshBuilder sofa, float x) => sofa.At(x, SeatTop - 0.02f, -0.14f).Turn(-35 * x).Tilt(-16);
}
