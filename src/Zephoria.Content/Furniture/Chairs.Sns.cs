/*
 * Draws the three Sns seats: a crate with a cushion, an office chair and a racing chair. The two
 * chairs share Castors, Seat and Armrests and differ mainly in their backs. Seat heights come from
 * the shared constants, but the crate is measured in literals.
 */
namespace Zephoria.Content.Furniture;

internal static partial class Chairs
{
    private static void CrateStool(MeshBuilder crate, AreaTheme theme)
    {
        crate.Box(0.76f, 0.48f, 0.76f, theme.Second, bevel: 0.04f);
        // Half the crate's width of 0.76 is 0.38, so each of the four places is on a side face,
        // looking outwards, and gets the same handle and slots.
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
        Seat(chair, 0.8f, theme.Metal);
        // The right half of the back, from the seat up. It ends at x = 0.16 rather than 0, so
        // mirroring gives a flat top 0.32 wide.
        Vector2[] half =
        [
            new(0.36f, 0), new(0.43f, 0.3f), new(0.38f, 0.62f), new(0.54f, 0.92f),
            new(0.48f, 1.08f), new(0.29f, 1.14f), new(0.28f, 1.4f), new(0.16f, 1.5f),
        ];
        var back = chair.At(0, 0.48f, -0.49f).Extrude(Motifs.Symmetric(1, half), 0.1f, theme.Main, bevel: 0.04f);
        // The padding reuses the outline at 72% of the width and 91% of the height: (0.54, 0.92)
        // becomes about (0.39, 0.84). Changes to the points above therefore reshape both layers,
        // and a rim stays visible.
        back.At(0, 0.06f, 0.06f)
            .Extrude(Motifs.Symmetric(1, [.. half.Select(point => point * new Vector2(0.72f, 0.91f))]),
            0.06f, theme.Second, 0.025f);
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
}
