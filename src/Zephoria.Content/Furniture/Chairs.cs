using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A stool, a proper chair, a throne. The desk hides a chair's legs, so the triangles go into its back.</summary>
internal static class Chairs
{
    private const float SeatTop = 0.6f;
    private const float SeatThickness = 0.18f;
    private const float SeatUnderside = SeatTop - SeatThickness;
    private const float BackZ = -0.47f;

    private static readonly Ladder Looks = new(
        StarShow: [PuffStool, HeartChair, StarThrone],
        Sns: [CrateStool, OfficeChair, RacingChair],
        Food: [MilkingStool, FarmhouseChair, DoughnutThrone],
        Shopping: [FoldingStool, DirectorsChair, GiftThrone]);

    public static void Draw(MeshBuilder chair, AreaTheme theme, int level) => Looks.Draw(chair, theme, level);

    private static void PuffStool(MeshBuilder stool, AreaTheme theme)
    {
        stool.Legs(0.42f, 0.42f, SeatUnderside, Wood, splay: 0.08f);
        stool.Up(SeatUnderside - 0.06f).Cylinder(0.4f, 0.07f, theme.Body);
        stool.Up(SeatUnderside).Cylinder(0.42f, SeatThickness, theme.Main, bevel: 0.09f);
        stool.Up(SeatTop).Lying().Sticker(theme.Motif(0.36f), theme.Pale);
    }

    private static void HeartChair(MeshBuilder chair, AreaTheme theme)
    {
        Castors(chair, theme.Body, theme.Main);
        Seat(chair, 0.86f, theme.Main);
        chair.Tube([new(0, SeatUnderside, -0.3f), new(0, 0.55f, BackZ), new(0, 0.9f, BackZ)], 0.05f, theme.Body);
        var back = chair.At(0, 1.14f, BackZ).Extrude(Outline.Heart(1.04f), 0.14f, theme.Main, bevel: 0.05f);
        back.Forward(0.07f).Extrude(Outline.Heart(0.66f), 0.07f, theme.Pale, bevel: 0.03f);
        Armrests(chair, theme.Body, theme.Pale);
    }

    private static void StarThrone(MeshBuilder throne, AreaTheme theme)
    {
        var back = Throne(throne, theme.Metal, theme.Main, theme.Main);
        back.Extrude(Outline.Arch(1.06f, 1.3f), 0.12f, theme.Metal, bevel: 0.04f);
        var padding = back.At(0, 0.1f, 0.06f).Extrude(Outline.Arch(0.78f, 1.06f), 0.09f, Coat.Fade(theme.Main, theme.Main.Lighter(0.25f)), 0.04f);
        foreach (var button in Outline.Polygon(4, 0.22f))
        {
            padding.At(button.X, 0.58f + button.Y, 0.045f).Dot(0.04f, theme.Pale);
        }

        foreach (var bulb in Outline.Corner(new(0, 0.77f), 0.46f, -24, 204, 7))
        {
            back.At(bulb.X, bulb.Y, 0.06f).Bead(0.055f, theme.Glow);
        }

        back.At(0, 1.33f, 0.04f).Badge(theme, 0.44f, Coat.Fade(theme.Metal, theme.Light));
    }

    private static void CrateStool(MeshBuilder crate, AreaTheme theme)
    {
        crate.Box(0.76f, 0.48f, 0.76f, theme.Second, bevel: 0.04f);
        foreach (var side in crate.Around(4, 0.38f))
        {
            side.Up(0.38f).Stripe(0.26f, 0.06f, theme.Body);
            Array.ForEach(side.Up(0.19f).Row(4, 0.15f), slot => slot.Stripe(0.08f, 0.2f, theme.Body));
        }

        crate.Up(0.46f).RoundedBox(0.7f, 0.14f, 0.7f, theme.Main, radius: 0.07f);
    }

    private static void OfficeChair(MeshBuilder chair, AreaTheme theme)
    {
        Castors(chair, theme.Metal, theme.Body);
        Seat(chair, 0.86f, theme.Second);
        chair.At(0, SeatUnderside, -0.5f).Box(0.16f, 0.7f, 0.08f, theme.Body);
        var back = chair.At(0, 0.74f, -0.45f).RoundedBox(0.82f, 0.8f, 0.16f, theme.Second, radius: 0.08f);
        back.At(0, 0.44f, 0.08f).Sticker(theme.Motif(0.44f), theme.Main);
        Armrests(chair, theme.Metal, theme.Body);
    }

    private static void RacingChair(MeshBuilder chair, AreaTheme theme)
    {
        Castors(chair, theme.Body, theme.Glow);
        Seat(chair, 0.8f, theme.Body);
        Vector2[] half = [new(0.36f, 0), new(0.43f, 0.3f), new(0.38f, 0.62f), new(0.54f, 0.92f), new(0.48f, 1.08f), new(0.29f, 1.14f), new(0.28f, 1.4f), new(0.16f, 1.5f)];
        var back = chair.At(0, 0.48f, -0.49f).Extrude(Motifs.Symmetric(1, half), 0.1f, theme.Main, bevel: 0.04f);
        back.At(0, 0.06f, 0.06f).Extrude(Motifs.Symmetric(1, [.. half.Select(point => point * new Vector2(0.72f, 0.91f))]), 0.06f, theme.Body, 0.025f);
        back.At(0, 1.14f, 0.07f).Box(0.4f, 0.2f, 0.12f, theme.Accent, bevel: 0.055f);
        back.At(0, 0.66f, 0.09f).Sticker(theme.Motif(0.46f), theme.Glow);
        back.At(0, 0.8f, -0.04f).Turn(180).Sticker(theme.Motif(0.6f), theme.Body);
        foreach (var side in chair.BothSides())
        {
            side.At(0.38f, 0.46f, 0.02f).Roll(-16).Box(0.15f, 0.24f, 0.78f, theme.Main, bevel: 0.06f);
            side.At(0.24f, 1.46f, -0.4f).Roll(-20).Stripe(0.15f, 0.07f, theme.Glow);
        }

        Armrests(chair, theme.Body, theme.Second);
    }

    private static void MilkingStool(MeshBuilder stool, AreaTheme theme)
    {
        stool.Legs(0.4f, 0.4f, 0.5f, theme.Body.Darker(0.15f), radius: 0.07f, splay: 0.1f);
        stool.Up(0.2f).Detail(0.7f).Torus(0.36f, 0.03f, theme.Body);
        stool.Up(0.44f).Cylinder(0.42f, 0.1f, theme.Body, bevel: 0.03f);
        stool.Up(0.53f).Cylinder(0.35f, 0.07f, theme.Main, bevel: 0.05f);
        Array.ForEach(stool.Up(SeatTop).Around(5, 0.18f), spot => spot.Lying().Dot(0.05f, Cream));
    }

    private static void FarmhouseChair(MeshBuilder chair, AreaTheme theme)
    {
        chair.Legs(0.66f, 0.66f, SeatUnderside, theme.Accent, radius: 0.07f);
        chair.At(0, SeatUnderside - 0.02f, -0.04f).Box(0.92f, 0.09f, 0.98f, theme.Accent, bevel: 0.03f);
        chair.Up(SeatTop - 0.13f).RoundedBox(0.8f, 0.13f, 0.76f, theme.Main, radius: 0.06f);
        chair.At(0, 0.47f, 0.45f).Scallops(0.84f, 5, theme.Main, Cream);
        var back = chair.At(0, SeatUnderside, BackZ);
        Array.ForEach(back.Row(3, 0.2f), spindle => spindle.Cylinder(0.035f, 0.8f, Cream));
        Array.ForEach(back.Row(2, 0.8f), post => post.Cylinder(0.055f, 1.08f, theme.Accent).Up(1.12f).Bead(0.08f, theme.Second));
        var rail = back.Up(0.76f).Extrude(Motifs.Symmetric(1, [new(0.4f, 0), new(0.4f, 0.24f), new(0.22f, 0.37f), new(0, 0.41f)]), 0.09f, theme.Accent, 0.03f);
        rail.At(0, 0.19f, 0.045f).Sticker(theme.Motif(0.28f), Cream);
    }

    private static void DoughnutThrone(MeshBuilder throne, AreaTheme theme)
    {
        Colour dough = 0xF0B466, icing = 0xFF86AE, chocolate = 0x8A5238;
        var back = Throne(throne, chocolate, Cream, dough);
        back.Box(0.6f, 0.4f, 0.12f, chocolate, bevel: 0.03f);
        var ring = back.At(0, 0.72f, 0.01f).Scale(1, 1, 0.42f).FacingFront().Detail(0.8f);
        ring.Torus(0.35f, 0.195f, dough).Up(0.075f).Torus(0.35f, 0.16f, icing);
        foreach (var (i, sprinkle) in ring.Up(0.235f).Around(11, 0.35f).Index())
        {
            sprinkle.Turn(i * 67).Lying().Stripe(0.11f, 0.04f, i % 2 == 0 ? Cream : ConfettiAt(i));
        }

        back.At(0, 1.37f, 0.02f).Badge(theme, 0.44f, Cream);
    }

    private static void FoldingStool(MeshBuilder stool, AreaTheme theme) => FoldingFrame(stool, Steel, theme.Second);

    private static void DirectorsChair(MeshBuilder chair, AreaTheme theme)
    {
        FoldingFrame(chair, Wood, theme.Second);
        foreach (var side in chair.BothSides())
        {
            side.At(0.44f, 0.5f, -0.42f).Box(0.09f, 1.06f, 0.09f, Wood, bevel: 0.02f);
            side.At(0.44f, 0.5f, 0.3f).Box(0.08f, 0.36f, 0.08f, Wood);
            side.At(0.45f, 0.85f, -0.02f).Box(0.15f, 0.07f, 0.84f, Wood, bevel: 0.03f);
        }

        var canvas = chair.At(0, 1.04f, -0.42f).Box(1.02f, 0.44f, 0.11f, theme.Second, bevel: 0.04f);
        canvas.At(0, 0.23f, 0.055f).Sticker(theme.Motif(0.32f), Cream);
    }

    private static void GiftThrone(MeshBuilder throne, AreaTheme theme)
    {
        var back = Throne(throne, theme.Metal, theme.Body, theme.Second);
        back.Box(0.98f, 1.08f, 0.15f, theme.Second, bevel: 0.05f);
        back.At(0, 1, 0.015f).Box(1.08f, 0.24f, 0.18f, theme.Second.Lighter(0.3f), bevel: 0.05f);
        back.At(0, 0, 0.015f).Box(0.2f, 1.25f, 0.188f, theme.Metal);
        foreach (var side in back.At(0, 0.42f, 0.075f).BothSides())
        {
            foreach (var (i, spot) in side.Stack(3, 0.21f).Index())
            {
                spot.At(i % 2 == 0 ? 0.22f : 0.36f, 0, 0).Dot(0.055f, Cream);
            }
        }

        back.At(0, 1.32f, 0.025f).Bow(0.9f, theme.Accent);
    }

    private static void Seat(MeshBuilder chair, float width, Colour colour) =>
        chair.At(0, SeatUnderside, 0.01f).RoundedBox(width, SeatThickness, 0.82f, colour, radius: 0.085f);

    private static void Castors(MeshBuilder chair, Colour frame, Coat wheels)
    {
        chair.Up(0.14f).Cylinder(0.065f, SeatUnderside - 0.14f, Steel);
        foreach (var spoke in chair.Around(5))
        {
            spoke.At(0, 0.14f, 0.22f).Tilt(9).Box(0.09f, 0.07f, 0.46f, frame);
            spoke.At(0, 0.07f, 0.42f).Bead(0.07f, wheels);
        }
    }

    private static void Armrests(MeshBuilder chair, Colour frame, Colour pad)
    {
        foreach (var side in chair.BothSides())
        {
            side.At(0.47f, 0.48f, -0.06f).Box(0.06f, 0.36f, 0.1f, frame);
            side.At(0.47f, 0.82f, -0.02f).Box(0.15f, 0.08f, 0.52f, pad, bevel: 0.035f);
        }
    }

    private static void FoldingFrame(MeshBuilder stool, Colour frame, Colour canvas)
    {
        foreach (var corner in stool.Corners(0.76f, 0.6f))
        {
            corner.Rod(new(0, 0.03f, 0), new(-0.76f, 0.52f, 0), 0.04f, frame);
        }

        Array.ForEach(stool.Row(2, 0.78f), foot => foot.Box(0.09f, 0.06f, 0.76f, frame));
        stool.Up(0.5f).Box(0.9f, 0.1f, 0.76f, canvas, bevel: 0.04f);
        Array.ForEach(stool.Up(SeatTop).Row(3, 0.27f), band => band.Lying().Stripe(0.11f, 0.68f, Cream));
    }

    /// <summary>The feet, seat and rolled arms of a throne. Returns the foot of its back.</summary>
    private static MeshBuilder Throne(MeshBuilder throne, Colour frame, Colour cushion, Colour arms)
    {
        throne.Legs(0.8f, 0.8f, 0.26f, frame, radius: 0.09f, splay: 0.04f);
        throne.At(0, 0.24f, -0.03f).Box(1.04f, 0.2f, 1.02f, frame, bevel: 0.05f);
        Seat(throne, 0.8f, cushion);
        foreach (var side in throne.BothSides())
        {
            side.At(0.46f, SeatUnderside, -0.03f).Box(0.11f, 0.32f, 0.76f, arms);
            side.At(0.45f, 0.78f, -0.42f).FacingFront().Cylinder(0.1f, 0.8f, arms).Up(0.8f).Lying().Dot(0.075f, frame);
        }

        return throne.At(0, 0.41f, BackZ);
    }
}
