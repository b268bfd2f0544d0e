using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The head is at -z. Nobody sleeps in the Food area, where a kitchen takes the bed's place.</summary>
internal static class Beds
{
    private const float MattressTop = 0.65f;
    private const float MattressThickness = 0.26f;
    private const float Base = MattressTop - MattressThickness;
    private const float HeadZ = -1.41f;
    private const float FootZ = 1.41f;
    private const float QuiltLength = 1.76f;

    private static readonly Ladder Looks = new(
        StarShow: [PineBed, HeartBed, StageBed],
        Sns: [PalletBed, PixelBed, RacerBed],
        Food: [Kitchens.CampKitchen, Kitchens.FittedKitchen, Kitchens.GrandRange],
        Shopping: [CartonBed, Divan, BoutiqueBed]);

    public static void Draw(MeshBuilder bed, AreaTheme theme, int level) => Looks.Draw(bed, theme, level);

    private static void PineBed(MeshBuilder bed, AreaTheme theme)
    {
        bed.Legs(1.26f, 2.5f, 0.26f, Wood, radius: 0.09f, splay: 0.02f);
        bed.Up(0.24f).Box(1.5f, 0.18f, 2.84f, Wood, bevel: 0.05f);
        var head = bed.At(0, 0.3f, HeadZ).Extrude(Outline.RoundedRectangle(1.5f, 0.8f, 0.22f), 0.12f, Wood, bevel: 0.04f);
        head.At(0, 0.62f, 0.06f).Sticker(theme.Motif(0.22f), theme.Body);
        Scatter(Bedding(bed, 1.36f, theme.Second.Lighter(0.15f), Cream), Outline.Polygon(10, 0.08f), Cream);
    }

    private static void HeartBed(MeshBuilder bed, AreaTheme theme)
    {
        bed.Up(0.04f).Box(1.56f, Base, 2.8f, theme.Pale, bevel: 0.05f);
        Array.ForEach(bed.Up(0.3f).BothSides(), side => side.At(0.78f, 0, 0).Turn(90).Scallops(2.64f, 8, theme.Body, theme.Body));
        var head = bed.At(0, 0.92f, HeadZ).Extrude(Outline.Heart(1.66f), 0.14f, theme.Main, bevel: 0.05f);
        head.At(0, 0.06f, 0.07f).Extrude(Outline.Heart(1.16f), 0.08f, theme.Pale, bevel: 0.035f);
        var foot = bed.At(0, 0.1f, FootZ).Extrude(Outline.RoundedRectangle(1.46f, 0.72f, 0.25f), 0.1f, theme.Body, bevel: 0.04f);
        foot.At(0, 0.4f, 0.05f).Sticker(Outline.Heart(0.4f), theme.Main);
        Array.ForEach(bed.Corners(1.48f, 2 * 1.39f), post => post.Cylinder(0.07f, 0.86f, theme.Body).Up(0.92f).Sphere(0.1f, theme.Second));
        Scatter(Bedding(bed, 1.44f, theme.Main.Lighter(0.15f), theme.Second.Lighter(0.5f)), Outline.Heart(0.24f), Cream);
    }

    private static void StageBed(MeshBuilder bed, AreaTheme theme)
    {
        bed.Box(1.68f, 0.14f, 2.96f, theme.Metal, bevel: 0.04f).Up(0.12f).Box(1.56f, 0.3f, 2.84f, theme.Main, bevel: 0.04f);
        var head = bed.Forward(HeadZ - 0.02f).Extrude(Outline.RoundedRectangle(1.64f, 1.56f, 0.05f), 0.1f, Coat.Fade(0x8A63E0, 0x4E3FA8));
        foreach (var (x, y, size) in ((float, float, float)[])[(0, 1, 0.32f), (-0.3f, 0.9f, 0.16f), (0.3f, 0.9f, 0.16f)])
        {
            head.At(x, y, 0.05f).Sticker(theme.Motif(size), theme.Glow);
        }

        foreach (var side in bed.BothSides())
        {
            Vector2[] drape = [new(0.62f, 0.4f), new(0.83f, 0.4f), new(0.83f, 1.5f), new(0.2f, 1.5f), new(0.36f, 1.16f), new(0.68f, 0.9f)];
            side.Forward(HeadZ + 0.14f).Extrude(drape, 0.22f, Coat.Fade(theme.Main.Darker(0.1f), theme.Main.Lighter(0.2f)), bevel: 0.06f);
            side.At(0.74f, 0.85f, HeadZ + 0.15f).Box(0.21f, 0.08f, 0.26f, theme.Metal);
            side.At(0.74f, 0.1f, FootZ - 0.04f).Cylinder(0.08f, 0.8f, theme.Metal).Up(0.88f).Sphere(0.105f, theme.Glow);
            Array.ForEach(side.At(0.78f, 0.25f, 0).Turn(90).Row(7, 0.36f), light => light.Dot(0.055f, theme.Glow));
        }

        Vector2[] crest = [new(0.84f, 0), new(0.84f, 0.2f), new(0.5f, 0.24f), new(0.26f, 0.36f), new(0, 0.4f)];
        var pelmet = bed.At(0, 1.42f, HeadZ + 0.11f).Extrude(Motifs.Symmetric(1, crest), 0.38f, theme.Metal, bevel: 0.04f).Forward(0.19f);
        Array.ForEach(pelmet.Up(0.1f).Row(6, 0.28f), bulb => bulb.Bead(0.058f, theme.Glow));
        pelmet.Up(0.3f).Badge(theme, 0.3f, theme.Body);
        var foot = bed.At(0, 0.4f, FootZ).Extrude(Motifs.Symmetric(1, [.. crest.Select(point => point * new Vector2(0.84f, 1.4f))]), 0.1f, theme.Body, 0.04f);
        foot.At(0, 0.24f, 0.04f).Badge(theme, 0.4f, theme.Metal);
        Scatter(Bedding(bed, 1.44f, theme.Second, theme.Pale), theme.Motif(0.3f), theme.Light);
    }

    private static void PalletBed(MeshBuilder bed, AreaTheme theme)
    {
        Wares.Pallet(Wares.Pallet(bed, 1.56f, 2.9f), 1.56f, 2.9f);
        Array.ForEach(Bedding(bed, 1.34f, theme.Second, Cream).Row(2, 0.8f), band => band.Stripe(0.12f, 1.3f, theme.Main));
    }

    private static void PixelBed(MeshBuilder bed, AreaTheme theme)
    {
        const float pixel = 0.2f;
        bed.Box(1.5f, 0.1f, 2.8f, theme.Glow).Up(0.1f).Box(1.64f, 0.32f, 2.94f, theme.Body, bevel: 0.06f);
        Vector2[] steps = [new(0.8f, 0), new(0.8f, 0.7f), new(0.62f, 0.7f), new(0.62f, 1.2f), new(0.4f, 1.2f), new(0.4f, 1), new(0, 1)];
        var monster = bed.At(0, 0.4f, HeadZ + 0.02f).Extrude(Motifs.Symmetric(1, steps), 0.18f, theme.Second, bevel: 0.03f);
        Array.ForEach(monster.At(0, 0.7f, 0.09f).Row(2, 0.56f), eye => eye.Stripe(0.24f, 0.26f, Coat.Glow(Cream)).Stripe(0.12f, 0.14f, theme.Body));
        Colour[] shades = [theme.Main, theme.Main.Darker(0.25f), theme.Main, theme.Main.Lighter(0.55f), theme.Main];
        var quilt = Bedding(bed, 1.44f, theme.Main, theme.Accent.Lighter(0.5f));
        Wares.Checks(quilt, 6, 6, pixel, (column, row) => shades[((column * 3) + (row * row)) % shades.Length]);
    }

    private static void RacerBed(MeshBuilder bed, AreaTheme theme)
    {
        Vector2[] flank = [new(-1.46f, 0.14f), new(1.46f, 0.14f), new(1.46f, 0.46f), new(0.9f, 0.72f), new(0.1f, 0.52f), new(-0.5f, 0.56f), new(-1.46f, 1)];
        bed.Up(0.05f).Box(1.3f, 0.1f, 2.6f, theme.Glow).Up(0.09f).Box(1.3f, 0.28f, 2.8f, theme.Body);
        foreach (var side in bed.BothSides())
        {
            var wing = side.At(0.68f, 0, 0).Turn(90).Mirror().Extrude(Motifs.Softened(flank, cut: 0.18f), 0.16f, Gold, bevel: 0.05f);
            wing.At(0, 0.33f, 0.08f).Roll(70).Sticker(theme.Motif(0.5f), theme.Body);
            foreach (var axle in wing.At(0, 0.3f, 0).Row(2, 1.8f))
            {
                var wheel = axle.FacingFront().Cylinder(0.3f, 0.135f, theme.Body, bevel: 0.05f).Up(0.135f).Lying();
                wheel.Dot(0.19f, theme.Glow).Sticker(Outline.Star(0.17f), theme.Body);
            }

            side.At(0.42f, 0.9f, HeadZ + 0.05f).Box(0.08f, 0.5f, 0.16f, theme.Body);
            side.At(0.79f, 1.28f, HeadZ + 0.17f).Box(0.08f, 0.34f, 0.5f, theme.Accent, bevel: 0.03f);
            side.At(0.42f, 0.42f, 1.47f).Roll(12).Stripe(0.3f, 0.1f, Coat.Glow(Cream));
        }

        bed.At(0, 0.3f, HeadZ).Box(1.3f, 0.74f, 0.16f, theme.Body, bevel: 0.05f).At(0, 0.62f, 0.08f).Stripe(1, 0.05f, theme.Glow);
        var spoiler = bed.At(0, 1.38f, HeadZ + 0.17f).Tilt(12).Box(1.54f, 0.08f, 0.44f, Gold, bevel: 0.03f).Up(0.08f);
        Array.ForEach(spoiler.Row(2, 0.22f), stripe => stripe.Lying().Stripe(0.13f, 0.38f, theme.Body));
        var bonnet = bed.At(0, 0.14f, 1.22f).Box(1.36f, 0.56f, 0.5f, Gold, bevel: 0.12f);
        bonnet.At(0, 0.2f, 0.25f).Stripe(0.44f, 0.14f, theme.Body);
        Array.ForEach(bonnet.Up(0.56f).Row(2, 0.22f), stripe => stripe.Lying().Stripe(0.13f, 0.28f, theme.Body));
        Wares.Checks(Bedding(bed, 1.16f, theme.Second, Cream).Up(0.18f), 5, 4, 0.2f, (column, row) => (column + row) % 2 == 0 ? Cream : theme.Body);
    }

    private static void CartonBed(MeshBuilder bed, AreaTheme theme)
    {
        Array.ForEach(bed.Turn(90).Row(3, 0.94f), box => Goods.Carton(box.Scale(1.7f, 1, 3.4f), 0.53f));
        Array.ForEach(Bedding(bed, 1.36f, theme.Second, Cream).Roll(90).Row(3, 0.42f), band => band.Stripe(0.14f, 1.24f, Cream));
    }

    private static void Divan(MeshBuilder bed, AreaTheme theme)
    {
        bed.Box(1.52f, Base + 0.02f, 2.86f, theme.Body, bevel: 0.05f);
        foreach (var drawer in bed.BothSides().SelectMany(side => side.At(0.76f, 0.06f, 0).Turn(90).Row(3, 0.88f)))
        {
            Wares.Drawer(drawer, 0.78f, 0.26f, theme.Second, theme.Metal);
        }

        foreach (var (i, pad) in bed.At(0, 0.3f, HeadZ).Row(5, 0.32f).Index())
        {
            pad.Extrude(Outline.Arch(0.33f, 1.24f - (0.13f * Math.Abs(i - 2))), 0.16f, theme.Second, bevel: 0.06f);
        }

        Scatter(Bedding(bed, 1.44f, theme.Main, theme.Pale), theme.Motif(0.26f), Cream);
    }

    private static void BoutiqueBed(MeshBuilder bed, AreaTheme theme)
    {
        bed.Legs(1.36f, 2.6f, 0.16f, theme.Metal, radius: 0.1f, splay: 0.02f);
        bed.Up(0.13f).Box(1.64f, 0.3f, 2.94f, theme.Body, bevel: 0.06f).Up(0.08f).Box(1.66f, 0.06f, 2.96f, theme.Metal);
        var head = bed.At(0, 0.4f, HeadZ).Box(1.5f, 1.2f, 0.12f, theme.Second, bevel: 0.04f);
        Array.ForEach(head.At(0, 0.7f, 0.06f).Row(4, 0.34f), quilting => quilting.Sticker(Outline.Polygon(4, 0.16f), theme.Second.Lighter(0.4f)));
        foreach (var side in bed.BothSides())
        {
            side.At(0.76f, 0.4f, HeadZ + 0.03f).Cylinder(0.07f, 1.25f, theme.Metal);
            side.At(0.74f, 0.4f, FootZ - 0.03f).Cylinder(0.07f, 0.46f, theme.Metal).Up(0.54f).Sphere(0.105f, theme.Glow);
        }

        Wares.Awning(bed.At(0, 1.89f, HeadZ - 0.08f), 1.68f, reach: 0.52f, drop: 0.3f, theme.Main);
        var foot = bed.At(0, 0.36f, FootZ).Extrude(Outline.RoundedRectangle(1.4f, 0.46f, 0.16f), 0.12f, theme.Second, bevel: 0.04f);
        foot.At(0, 0.24f, 0.04f).Badge(theme, 0.3f, theme.Metal);

        // The quilt is tied up like a present.
        var quilt = Bedding(bed, 1.46f, theme.Accent, Cream);
        bed.At(0, Base, 0.74f).Box(1.56f, MattressThickness + 0.045f, 0.22f, theme.Metal, bevel: 0.08f);
        quilt.Stripe(0.22f, 1.36f, theme.Metal).At(0, -0.1f, 0.04f).Scale(1, 1, 0.7f).Bow(0.9f, theme.Body);
    }

    /// <summary>Mattress, pillow and a quilt with its edge turned down. Returns the middle of the quilt, lying.</summary>
    private static MeshBuilder Bedding(MeshBuilder bed, float width, Colour quilt, Colour pillow)
    {
        const float loft = 0.03f, quiltZ = 0.48f;
        var mattress = bed.Up(Base).Box(width, MattressThickness, 2.68f, Cream, bevel: 0.08f);
        mattress.Forward(quiltZ).RoundedBox(width + 0.07f, MattressThickness + loft, QuiltLength, quilt, radius: 0.11f);
        mattress.Forward(-0.32f).RoundedBox(width + 0.1f, MattressThickness + (2 * loft), 0.34f, quilt.Lighter(0.65f), radius: 0.12f);
        bed.At(0, MattressTop - 0.06f, -0.98f).Tilt(8).RoundedBox(width * 0.68f, 0.2f, 0.54f, pillow, radius: 0.1f);
        return bed.At(0, MattressTop + loft, quiltZ + 0.1f).Lying();
    }

    private static void Scatter(MeshBuilder quilt, Vector2[] pattern, Colour colour)
    {
        foreach (var (i, line) in quilt.Up(-0.44f).Stack(3, 0.44f).Index())
        {
            Array.ForEach(line.Row(i % 2 == 0 ? 3 : 2, 0.44f), spot => spot.Sticker(pattern, colour));
        }
    }
}
