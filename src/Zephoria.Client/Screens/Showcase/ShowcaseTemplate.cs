/*
 * Builds the showcase popup with an empty picture, 760 - 80 = 680 units wide, between rays and
 * twinkles; GetNewEmployeeUIController draws the model into it on start.
 */
namespace Zephoria.Client.Screens.Showcase;

internal static class ShowcaseTemplate
{
    private const float Side = 760;

    public static Node Create()
    {
        var screen = new GetNewEmployeeUIController();
        return Popup.Frame(screen, "Showcase_Title",
            Box(
                Skins.Card, Flourishes.Rays(Side, Palette.Gold), screen.instantNode = Icon(Side - 80).At(Anchor.Centre),
                Flourishes.Twinkles())
                .Tall(Side),
            Popup.NarrowWidth);
    }
}
