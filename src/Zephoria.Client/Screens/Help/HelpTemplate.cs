/*
 * Builds the help popup: four stacked pages of two pictures, a row of dots and two arrows, all
 * wired to a NewGuideUIController. Create fills the controller's image fields through out
 * parameters while it makes the pages, then adds the dots and the first pictures, and last frames
 * it all with the arrows.
 */
using Zephoria.Content.Pictures.Help;

namespace Zephoria.Client.Screens.Help;

internal static class HelpTemplate
{
    public static Node Create()
    {
        var screen = new NewGuideUIController();
        screen.guideNodes =
        [
            Page(out screen.image_1, out screen.image_2),
            Page(out screen.image_3, out screen.image_B).Hidden(),
            Page(out screen.image_Y_1, out screen.image_Y_2).Hidden(),
            Page(out screen.image_Y_3, out screen.image_4).Hidden(),
        ];
        // Copies the pages' state, so the dots start as one lit and three hidden, which agrees
        // with a pageIndex of 0.
        screen.Dots = [.. screen.guideNodes.Select(page => page.IsActive ? Light() : Light().Hidden())];
        // Needs the eight image fields, so it has to follow the pages. These pictures stay unless
        // the controller's OnCreate replaces them.
        screen.ShowPictures(Localize.Chinese);
        return Popup.Frame(screen, "Help_Title",
            Column(Space.M,
                Stack(screen.guideNodes),
                Stack(
                    screen.leftBtn = Arrow("arrow-left-bold").At(Anchor.Left, Space.S).Does(screen.OnLeftBtnClick).Hidden(),
                    Row(Space.M, screen.Dots.Select(dot => Box(Skins.Track, dot).Sized(36))).At(Anchor.Centre),
                    screen.rightBtn = Arrow("arrow-right-bold").At(Anchor.Right, -Space.S).Does(screen.OnRightBtnClick))
                .Tall(Buttons.SmallHeight)));
    }

    private static Column Page(out Image upper, out Image lower) =>
        Column(Space.S, upper = new Image().Tall(HelpPictures.Height), lower = new Image().Tall(HelpPictures.Height));

    private static Widget Light() => Box(Skins.Bar(Palette.Blue)).Popping();

    private static ButtonWithSound Arrow(string glyph) => Buttons.Of(Tone.Go, Glyph(glyph, 64, Colour.White)).Sized(240, 112);
}
