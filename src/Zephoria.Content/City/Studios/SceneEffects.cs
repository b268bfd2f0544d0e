namespace Zephoria.Content.City.Studios;

public static class SceneEffects
{
    /// <summary>The puff of smoke in which something new appears.</summary>
    public const string Smoke = "VFX/Prefabs/eff_smoke";

    /// <summary>The <see cref="Glaze"/> of the piece that the player has chosen.</summary>
    public const string Choose = "Materials/Choose";

    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(Smoke, Puff.Smoke);
        library.Add(Choose, () => new Glaze(Colour.White, Strength: 0.35f));
    }
}
