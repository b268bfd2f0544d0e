namespace Zephoria.Content.City.Studios;

/// <summary>A cat curled up on a pouffe, so that even the barest room is somebody's home.</summary>
internal static class SleepingCat
{
    /// <summary>One for each room of a studio.</summary>
    private static readonly Colour[] Furs = [0xFFB05C, 0xFFF6EC, 0xA9AFC9, 0x5E5866];

    public static void Model(MeshBuilder pouffe, Colour cloth, int room)
    {
        var fur = Furs[room % Furs.Length];
        var cat = pouffe.Detail(0.9f).Cylinder(0.48f, 0.36f, cloth.Lighter(0.35f), bevel: 0.1f).Up(0.36f);
        cat.At(0.06f, 0.15f, -0.06f).Ellipsoid(0.34f, 0.2f, 0.27f, fur);
        cat.Detail(0.7f)
            .Curve(new(0.36f, 0.08f, -0.05f), new(0.44f, 0.06f, 0.32f), new(0.06f, 0.06f, 0.32f), 0.06f, fur.Darker(0.12f));

        var head = cat.At(-0.16f, 0.2f, 0.17f).Tilt(-20).Roll(10).Ellipsoid(0.21f, 0.17f, 0.17f, fur.Lighter(0.1f));
        head.At(0, -0.04f, 0.172f).Shape(Outline.Polygon(4, 0.022f), 0xF2748C);
        foreach (var side in head.BothSides())
        {
            side.At(0.11f, 0.1f, 0).Roll(-22).Extrude(Outline.Gable(0.15f, 0.16f), 0.06f, fur.Darker(0.08f));
            side.At(0.085f, 0, 0.163f).Turn(20).Roll(8).Panel(0.075f, 0.018f, StudioTheme.Slate);
        }
    }
}
