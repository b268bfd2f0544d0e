namespace Zephoria.Content.City.Studios;

public static class SceneEffects
{
    /// <summary>The puff of smoke in which something new appears.</summary>
    public const string Smoke = "VFX/Prefabs/eff_smoke";

    /// <summary>The <see cref="Glaze"/> of the piece that the player has chosen.</summary>
    public const string Choose = "Materials/Choose";

    /// <summary>A pool of light on the floor where a piece will stand, while its place is still empty.</summary>
    public static Mesh Spot { get; } = Mesh.Build(spot =>
    {
        Colour gold = 0xFFE27A;
        spot.Up(0.06f).Disc(1.3f, Coat.Glow(gold.WithAlpha(0), gold.WithAlpha(0.85f)));
        spot.Up(0.07f).Ring(1.05f, 1.25f, Coat.Glow(Colour.White.WithAlpha(0.9f)));
    });

    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(Smoke, Puff.Smoke);
        library.Add(Choose, () => new Glaze(Colour.White, Strength: 0.35f));
    }
}
