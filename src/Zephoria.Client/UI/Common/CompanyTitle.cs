namespace Zephoria.Client.UI.Common;

/// <summary>The company's name as the screens show it: as typed, or a plain word for a company that was given none.</summary>
public static class CompanyTitle
{
    public static string Of(string name) => string.IsNullOrWhiteSpace(name) ? Localized("Hud_Company") : name;
}
