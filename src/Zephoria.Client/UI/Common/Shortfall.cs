namespace Zephoria.Client.UI.Common;

/// <summary>Whether a price can be paid, asked before every purchase. If it cannot, the player is told.</summary>
public static class Shortfall
{
    /// <param name="held">A button whose long press a refusal stops.</param>
    public static bool HasCash(float price, bool offersSponsor = true, ButtonWithSound? held = null)
    {
        var company = CompanyManager.instance;
        if (company.TotalCash >= price)
        {
            return true;
        }

        if (offersSponsor && price <= company.TotalCash + company.AdSponsorCash)
        {
            MenuUIController.Instance.OnShowSupportWindow();
        }

        return Refuse("Cash_NotEnough", held);
    }

    /// <inheritdoc cref="HasCash"/>
    public static bool HasDiamonds(float price, ButtonWithSound? held = null) =>
        CompanyManager.instance.TotalDiamond >= price || Refuse("Diamond_NotEnough", held);

    private static bool Refuse(string messageKey, ButtonWithSound? held)
    {
        MenuUIController.Instance.OnShowMessage(Localized(messageKey));
        held?.OnHideBtn();
        return false;
    }
}
