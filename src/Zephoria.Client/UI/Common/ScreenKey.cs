namespace Zephoria.Client.UI.Common;

/// <summary>
/// A screen, by the name that ends its template's path. Only the catalogue makes keys, so a misspelt one does not compile.
/// </summary>
public sealed class ScreenKey
{
    internal ScreenKey(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
