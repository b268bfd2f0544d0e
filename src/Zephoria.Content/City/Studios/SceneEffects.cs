namespace Zephoria.Content.City.Studios;

public static class SceneEffects
{
    /// <summary>The puff of smoke in which something new appears.</summary>
    public const string Smoke = "VFX/Prefabs/eff_smoke";

    public static void AddTo(AssetLibrary library) => library.AddTemplate(Smoke, Puff.Smoke);
}
