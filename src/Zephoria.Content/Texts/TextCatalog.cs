namespace Zephoria.Content.Texts;

/// <summary>
/// The language tables, as JSON text. Each is embedded under its resource path, such as "Config/English_Common".
/// </summary>
internal static class TextCatalog
{
    private static readonly string[] Languages = ["English", "Chinese", "TraditionalChinese"];

    public static void AddTo(AssetLibrary library)
    {
        foreach (var path in Languages.Select(language => $"Config/{language}_Common"))
        {
            library.Add(path, () => Read(path));
        }
    }

    private static string Read(string path)
    {
        using var reader = new StreamReader(typeof(TextCatalog).Assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
