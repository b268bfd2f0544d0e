namespace Zephoria.Client;

/// <summary>Every screen's template, under the screen's name.</summary>
internal static class ScreenCatalog
{
    private static readonly (string Name, Func<Node> Create)[] Templates =
    [
        ("Confirm", Screens.Confirm.ConfirmTemplate.Create),
        ("Rank", Screens.Rank.RankTemplate.Create),
        ("Support", Screens.Sponsor.SupportTemplate.Create),
    ];

    public static void AddTo(AssetLibrary library)
    {
        foreach (var (name, create) in Templates)
        {
            library.AddTemplate(ScreenOpener.PathOf(name), create);
        }
    }
}
